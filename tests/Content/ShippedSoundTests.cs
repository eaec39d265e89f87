/*
 * Checks the shipped sounds at two levels. Some tests spawn the sound service and look at which
 * sources play after an event or template, and the others measure the raw samples of each clip for
 * length, loudness and clean edges. Samples are interleaved, left then right, so two array entries
 * make one frame.
 */
using Tarnhold.Engine.Audio;
using Tarnhold.Presentation.Sound;
using Tarnhold.Tests.Engine.Audio;

namespace Tarnhold.Tests.Content;

public sealed class ShippedSoundTests
{
    // The service passes over an unknown key in silence, so nothing else would notice that one is missing.
    [Fact]
    public void The_service_has_a_sound_for_every_key_that_code_plays()
    {
        using var host = TestHost.Boot();
        host.Spawn<SoundSystem>("Sound/Service");

        // A key without a container becomes an empty list, so a missing key and a key without
        // clips fail alike.
        Assert.All(
            ["Click", "Upgrade_Successful", "EnemyHit", "EnemyDie", "Win", "Lose"],
            key => Assert.NotEmpty(SoundPlayer.GetContainer(key)?.Clips ?? []));
    }

    // What plays these is a template, so no code would notice if one lost its sound.
    [Theory]
    [InlineData("Particles/Battle/Explosion", "Explosion")]
    [InlineData("Particles/Canvas/OpenChest", "BoxOpen")]
    [InlineData("Particles/Impacts/Frost", "SpellHit")]
    [InlineData("Particles/Impacts/Hex", "HeroHurt")]
    [InlineData("Particles/Impacts/Snowball", "HeroHurt")]
    [InlineData("Zombies/Kinds/PumpkinKing", "BossRoar")]
    [InlineData("Zombies/Art/Breeds/Yeti", "BossRoar")]
    public void Effects_and_bosses_are_heard_as_they_appear(string template, string key)
    {
        using var host = TestHost.Boot();
        host.Spawn<SoundSystem>("Sound/Service");
        // The service gets a frame to start before the template appears and asks it for a sound.
        host.Step();

        Assets.Load<SceneObject>(template).Instantiate();
        host.Step();

        var clips = SoundPlayer.GetContainer(key)?.Clips ?? [];
        // A key can hold several clips, so any source playing one of them will do.
        Assert.Contains(
            SceneManager.FindAll<AudioSource>(),
            source => source is { IsPlaying: true } && clips.Contains(source.Clip));
    }

    [Fact]
    public void Every_sound_is_short_audible_and_unclipped_and_starts_and_ends_in_silence()
    {
        using var host = TestHost.Boot();
        // Seamless clips are left out because they run from end to start and need not be silent
        // there.
        var clips = Assets.LoadAll<AudioClip>().FindAll(clip => !clip.Seamless);

        Assert.NotEmpty(clips);
        Assert.All(clips, clip =>
        {
            var stereo = clip.Stereo.ToArray();
            Assert.InRange(clip.Length, 0.05f, 2.5f);
            Assert.InRange(Signal.Peak(stereo), 0.1f, 0.99f);
            Assert.InRange(Signal.Loudness(stereo), 0.04, 0.4);
            // An average away from zero would mean that the whole wave is shifted to one side.
            Assert.InRange(stereo.Average(), -0.01f, 0.01f);
            // The first two and last two samples are the first and last frame, and both must be
            // exactly zero.
            Assert.Equal(0, Signal.Peak([.. stereo[..2], .. stereo[^2..]]));
        });
    }

    // That the music itself is audible is the next test's business; rendering it twice would only cost time.
    [Fact]
    public void The_music_starts_with_the_first_scene()
    {
        using var host = TestHost.Boot(new TestHostOptions { FirstScene = "Boot" });
        var music = BackgroundMusic.Instance?.SceneObject.GetComponent<AudioSource>();

        Assert.True(music is { IsPlaying: true, Loop: true, Mute: false }, "The boot scene plays its music at once.");
        Assert.Same(Assets.Load<AudioClip>("Sound/Music"), music.Clip);
        Assert.True(music.Volume > 0);
    }

    [Fact]
    public void The_music_never_falls_silent_and_runs_through_its_seam_without_a_click()
    {
        using var host = TestHost.Boot();
        var music = Assets.Load<AudioClip>("Sound/Music");
        // The seam check below works on each side alone: for the left, [^2] is the last sample and
        // [^4] the one before. If they are 0.12 and 0.10, the line leads to 0.14, and the first
        // left sample must lie within 0.002 of that.
        var stereo = music.Stereo.ToArray();

        Assert.True(music.Length >= 30);
        // A chunk of SampleRate samples holds half a second, as each frame takes two, so no half
        // second may fall silent.
        Assert.All(stereo.Chunk(Mixer.SampleRate), half => Assert.InRange(Signal.Loudness(half), 0.03, 0.3));

        // Carrying on the slope of the last two frames must lead to the first.
        for (var side = 0; side < 2; side++)
            Assert.Equal(2 * stereo[^(2 - side)] - stereo[^(4 - side)], stereo[side], 0.002f);
        // Without this, a track that faded to silence at both ends would pass the seam check too.
        Assert.True(Signal.Peak(stereo[^200..]) > 0.01f, "The last notes ring across the seam.");
    }
}
