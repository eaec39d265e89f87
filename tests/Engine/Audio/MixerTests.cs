/*
 * Plays one short hum through sources and checks what the mixer makes of it. Each test gets its
 * own booted host, and Mixer.Current is the mixer of that host. The first test only steps the game
 * clock, while the three that listen stand in for the sound device by calling Mix, directly or
 * through Signal.Pull, and measure the samples. The score test replaces the host with one that
 * holds a broken clip.
 */
using System.Threading;
using Tarnhold.Engine.Audio;

namespace Tarnhold.Tests.Engine.Audio;

public sealed class MixerTests : IDisposable
{
    /// <summary>
    /// Three steps of 0.25 s and a release of 0.25 s make the clip 1 s long at pitch 1.
    /// </summary>
    private readonly TestHost _host = TestHost.Boot(("Hum", """
        class: AudioClip
        step: 0.25
        peak: 0.5
        tracks: [{ instrument: { attack: 0.02, release: 0.25 }, notes: "A2:3" }]
        """));

    private static AudioClip Hum => Assets.Load<AudioClip>("Hum");

    public void Dispose() => _host.Dispose();

    [Fact]
    public void With_no_device_a_source_follows_the_game_clock_and_nothing_is_rendered_or_kept()
    {
        var source = NewSource();
        Time.Scale = 0;
        source.Pitch = 2;
        source.Play();
        // Pitch 2 halves the clip to 0.5 s, so it still plays at 0.48 s and is over at 0.52 s,
        // even with Time.Scale at 0.
        _host.StepSeconds(0.48f);
        Assert.True(source.IsPlaying);
        _host.StepSeconds(0.04f);
        Assert.False(source.IsPlaying);

        source.Loop = true;
        source.Play();
        for (var i = 0; i < 600; i++)
        {
            source.PlayOneShot(Hum);
            _host.Step();
        }

        // Outlasts the last one-shots, which leaves the looping source as the one voice.
        _host.StepSeconds(3);
        Assert.True(source.IsPlaying);
        Assert.Equal(1, Mixer.Current.VoiceCount);
        Assert.False(Hum.IsInUse);
    }

    [Theory]
    [InlineData(1, 110)]
    [InlineData(2, 220)]
    public void A_device_on_another_thread_hears_the_note_once_it_is_rendered(float pitch, int hertz)
    {
        var (source, mixer, block) = (NewSource(), Mixer.Current, new float[Mixer.SampleRate / 5 * 2]);
        source.Pitch = pitch;
        source.Play();

        // A block stays silent until the clip is rendered, so the thread mixes again and again and
        // keeps the first block with sound.
        var device = new Thread(() => SpinWait.SpinUntil(
            () =>
            {
                mixer.Mix(block);
                return block.Max() > 0;
            },
            TimeSpan.FromSeconds(30)));
        device.UnsafeStart();
        device.Join();

        // Counts the falls through zero on both sides, hence the half: 110 Hz gives 22 in a fifth
        // of a second.
        var cycles = Enumerable.Range(2, block.Length - 2).Count(i => block[i - 2] > 0 && block[i] <= 0) / 2;
        Assert.Equal(hertz / 5, cycles);
        Assert.Equal(0.5, block.Max(), 0.01);
    }

    [Theory]
    [InlineData("stop")]
    [InlineData("mute")]
    [InlineData("destroy")]
    [InlineData("pause")]
    public void A_sound_that_is_cut_off_fades_without_a_click(string cut)
    {
        var source = NewSource();
        // Has the samples ready beforehand, because Pull mixes once and does not wait for them.
        _ = Hum.Stereo;
        source.Play();
        // 110 Hz times 0.1023 s is 11.25 cycles, so the cut comes at a crest, where a sudden stop
        // would jump by more than 0.4.
        var before = Signal.Pull(0.1023f);
        Assert.True(before[^1] > 0.4f);

        Action action = cut switch
        {
            "stop" => source.Stop,
            "mute" => () => source.Mute = true,
            "destroy" => source.SceneObject.DestroyNow,
            _ => () => Application.SetPaused(true),
        };
        action();

        Assert.InRange(Signal.SteepestStep([.. before, .. Signal.Pull(0.02f)]), 0, 0.01f);
        // Two seconds outlast the whole clip, so a sound after the pause proves that its position
        // was held.
        Assert.Equal(0, Signal.Peak(Signal.Pull(2)));
        Application.SetPaused(false);
        Assert.Equal(cut == "pause", Signal.Peak(Signal.Pull(0.1f)) > 0.4f);
    }

    [Fact]
    public void A_crowd_never_clips_and_one_clip_started_many_times_at_once_is_no_louder()
    {
        _ = Hum.Stereo;
        for (var i = 0; i < 10; i++)
            NewSource().Play();
        Assert.Equal(0.5, Signal.Peak(Signal.Pull(0.1f)), 0.01);

        for (var i = 1; i < 60; i++)
        {
            var source = NewSource();
            source.Pitch = 1 + i / 500f;
            source.Play();
        }

        Assert.InRange(Signal.Peak(Signal.Pull(1)), 0.7f, 0.99f);
    }

    [Theory]
    [InlineData("C4 H4", "'H4' is no note")]
    [InlineData("C4:2 D4 | E4 F4", "has 2 steps")]
    [InlineData("C4:0", "no length")]
    public void A_mistake_in_a_score_is_reported_with_its_place(string notes, string cause)
    {
        // The fixture's host has to quit before another one boots.
        _host.Quit();
        using var host = TestHost.Boot(
            ("Bad", $"class: AudioClip\ntracks: [{{ instrument: {{}}, notes: '{notes}' }}]"));

        var error = Assert.Throws<ContentException>(() => Assets.Load<AudioClip>("Bad"));

        Assert.StartsWith("content/Bad.yaml:2:", error.Message);
        Assert.Contains(cause, error.Message);
    }

    private static AudioSource NewSource() => new SceneObject("Speaker").AddComponent<AudioSource>(s => s.Clip = Hum);
}
