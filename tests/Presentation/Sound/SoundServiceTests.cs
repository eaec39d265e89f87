/*
 * Exercises the sound service through SoundPlayer on a host booted from three small asset texts,
 * with a new host for each test. A test plays effects by key, moves the host's time on by hand and
 * finds what became of them through Effects. Silence is checked in two ways: IsHeard measures the
 * signal that comes out, and AssertNothingPlays tries one key on the player's calls. Switch
 * reaches the toggles that the scene wires to SoundPlayer.
 */
using Tarnhold.Engine.Audio;
using Tarnhold.Engine.Interface;
using Tarnhold.Presentation.Sound;
using Tarnhold.Tests.Engine.Audio;

namespace Tarnhold.Tests.Presentation.Sound;

public sealed class SoundServiceTests : IDisposable
{
    /// <summary>
    /// The times in the tests rest on this release and note: clip A ends between 1.48 and 1.56 s
    /// after its start, so a change to either moves them.
    /// </summary>
    private const string Clips = """
        class: AudioClip
        tracks: [{ instrument: { release: 0.499 }, notes: "A4:20" }]
        assets: { A: {}, B: { transpose: 2 } }
        """;

    /// <summary>
    /// One has a single clip, so its effect must be A. Two holds a null between its clips. The
    /// volumes of the two Shared entries tell which was picked: A at 0.1, B at 0.9. Empty has an
    /// empty list and Absent has none.
    /// </summary>
    private const string Stage = """
        objects:
          Sound:
            extends: Sound/Service
            components:
              SoundSystem:
                library:
                  class: SoundConfig
                  sounds:
                    - { key: One, clips: [Clips/A] }
                    - { key: Two, clips: [Clips/A, null, Clips/B] }
                    - { key: Shared, volume: 0.1, clips: [Clips/A] }
                    - { key: Shared, volume: 0.9, clips: [Clips/B] }
                    - { key: Empty, clips: [] }
                    - { key: Absent }
            children:
              Music: { components: { AudioSource: { clip: Clips/B } } }
          SoundSwitch:
            components:
              Toggle: { isOn: true, onValueChanged: [SoundPlayer.SoundEnabled, SoundPlayer.InvokeEvents] }
          MusicSwitch:
            components:
              Toggle: { isOn: true, onValueChanged: [SoundPlayer.MusicEnabled] }
        """;

    private const string Bangs = """
        assets:
          OfTheKit: { components: { StartMonoTrigger: { action: "@" }, Actions.PlaySoundAction: { clipName: One } } }
          OfTheService: { components: { StartMonoTrigger: { action: "@" }, Sound.PlaySoundAction: { clipName: One } } }
        """;

    private readonly TestHost _host = TestHost.Boot(new TestHostOptions
    {
        Files = [("Clips", Clips), ("Stage", Stage), ("Bangs", Bangs)],
        FirstScene = "Stage",
    });

    /// <summary>
    /// Finds active objects only; those waiting for reuse need includeInactive.
    /// </summary>
    private static List<AudioSource> Effects => SceneManager.FindAll<SoundFx>().ConvertAll(fx => fx.AudioSource);

    public void Dispose() => _host.Dispose();

    [Fact]
    public void An_effect_calls_back_when_its_clip_ends_and_is_gone_a_tenth_of_a_second_later()
    {
        var calls = 0;
        SoundPlayer.PlayCoroSoundFX("One", () => calls++);
        Assert.Equal(SoundEntry.DefaultVolume, Assert.Single(Effects).Volume);

        // The steps add up: at 1.48 s the clip still runs, at 1.56 s the callback has run but the
        // object remains, and at 1.62 s the object is gone too.
        _host.StepSeconds(1.48f);
        Assert.Equal(0, calls);
        _host.StepSeconds(0.08f);
        Assert.Equal((1, 1), (calls, Effects.Count));
        _host.StepSeconds(0.06f);
        Assert.Empty(Effects);
    }

    [Fact]
    public void The_object_of_an_effect_that_is_over_plays_a_later_one_and_what_a_burst_made_goes_when_it_is_over()
    {
        SoundPlayer.PlaySoundFx("One");
        var first = Assert.Single(Effects);
        _host.StepSeconds(1.7f);
        Assert.Empty(Effects);

        // The loop comes first and must leave the finished object alone, since the effect after it
        // has to get that same AudioSource.
        SoundPlayer.PlayLoopFX("One");
        SoundPlayer.PlaySoundFx("Shared");
        var again = Assert.Single(Effects, effect => !effect.Loop);
        Assert.Same(first, again);
        Assert.True(again.IsPlaying);
        Assert.Equal(again.Clip!.Name == "A" ? 0.1f : 0.9f, again.Volume);
        // An ending left over from the object's first play would cut this one short.
        _host.StepSeconds(1.4f);
        Assert.True(again.IsPlaying);

        for (var i = 0; i < 100; i++)
            SoundPlayer.PlaySoundFx("One");
        // Counted while the burst plays. Two seconds later at least 50 objects must be gone and at
        // least two left, the loop and one more.
        var objects = SceneManager.FindAll<SoundFx>(includeInactive: true).Count;
        _host.StepSeconds(2);
        Assert.InRange(SceneManager.FindAll<SoundFx>(includeInactive: true).Count, 2, objects - 50);
        Assert.Single(Effects);
    }

    [Theory]
    [InlineData("Bangs/OfTheKit")]
    [InlineData("Bangs/OfTheService")]
    public void A_sound_action_of_either_kind_is_heard_as_its_trigger_fires_and_is_silent_without_a_system(string bang)
    {
        // Music alone would make IsHeard true, so it is off before the effect is listened for.
        SoundPlayer.MusicEnabled = false;
        Assert.False(IsHeard());
        _host.Spawn<SceneObject>(bang);
        _host.Step();
        Assert.Equal("A", Assert.Single(Effects).Clip!.Name);
        Assert.True(IsHeard());

        // Two seconds see the first effect out, so the empty list below speaks for the second
        // spawn alone.
        _host.StepSeconds(2);
        SceneManager.Find("Sound")!.DestroyNow();
        _host.Spawn<SceneObject>(bang);
        _host.Step();
        Assert.Empty(Effects);
    }

    [Fact]
    public void The_pool_factory_refuses_to_make_an_effect()
    {
        // Nothing has played yet, so this object is inactive and a plain search would miss it.
        var kept = SceneManager.FindAll<SoundFx>(includeInactive: true)[0];
        Assert.Throws<NotImplementedException>(() => _ = new SoundPool().Create(kept));
    }

    /// <summary>
    /// The key "one" differs from One in case alone, so the lookup has to mind case.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("one")]
    [InlineData("Empty")]
    [InlineData("Absent")]
    public void A_key_with_nothing_to_play_plays_nothing_and_calls_back_at_once(string? key) => AssertNothingPlays(key);

    [Fact]
    public void Nothing_plays_once_the_system_is_gone()
    {
        SceneManager.Find("Sound")!.DestroyNow();
        AssertNothingPlays("One");
    }

    [Fact]
    public void Entries_that_share_a_key_take_turns_by_chance_without_touching_the_chance_of_the_game()
    {
        for (var i = 0; i < 100; i++)
            SoundPlayer.PlaySoundFx("Shared");

        Assert.All(Effects, effect => Assert.Equal(effect.Clip!.Name == "A" ? 0.1f : 0.9f, effect.Volume));
        // 100 even picks have a mean of 50 and a standard deviation of 5, so the range allows
        // three deviations either way.
        Assert.InRange(Effects.Count(effect => effect.Clip!.Name == "A"), 35, 65);
        // The game's chance must still give the first value of its seed; a single draw by the
        // sounds would shift it.
        Assert.Equal(new Chance(_host.Run.Options.Seed).Value(), Chance.Game.Value());
    }

    [Fact]
    public void The_unplayed_rule_starts_a_clip_again_only_when_it_has_ended()
    {
        SoundPlayer.PlayNotPlaying("One");
        SoundPlayer.PlayNotPlaying("One");
        Assert.Single(Effects);

        // At 1.55 s the first clip has ended but its object has not yet gone, so two are found.
        // Order puts false before true.
        _host.StepSeconds(1.55f);
        SoundPlayer.PlayNotPlaying("One");
        Assert.Equal([false, true], Effects.Select(effect => effect.IsPlaying).Order());
    }

    [Fact]
    public void The_non_repeating_rule_alternates_across_restarts()
    {
        List<string> played = [];
        // With two playable clips, not repeating means alternating. Even, independent picks would
        // pass the seven comparisons once in 128 runs. The restart after each play means that the
        // last clip has to be remembered in the save.
        for (var i = 0; i < 8; i++)
        {
            SoundPlayer.PlayNotRepeatSoundFx("Two");
            played.Add(Assert.Single(Effects).Clip!.Name);
            _host.QuitAndBootAgain();
        }

        Assert.All(played.Zip(played.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
        SoundPlayer.PlayNotRepeatSoundFx("One");
        Assert.Single(Effects);
    }

    [Fact]
    public void A_key_has_one_loop_until_it_is_stopped_or_destroyed()
    {
        SoundPlayer.PlayLoopFX("One");
        SoundPlayer.PlayLoopFX("One");
        // Four seconds is more than twice the clip's length, so only a repeating source still
        // plays.
        _host.StepSeconds(4);
        Assert.True(Assert.Single(Effects).IsPlaying);

        SoundPlayer.StopLoopFX("One");
        Assert.Empty(Effects);

        SoundPlayer.PlayLoopFX("One");
        // The key must be free again although StopLoopFX was not called, or the next call would
        // take the loop as running.
        Assert.Single(Effects).SceneObject.DestroyNow();
        SoundPlayer.PlayLoopFX("One");
        Assert.Single(Effects);
    }

    [Fact]
    public void The_switches_silence_the_game_at_once_and_after_a_restart()
    {
        SoundPlayer.PlayLoopFX("One");
        // Setting IsOn runs the toggle's onValueChanged list, which is how SoundPlayer learns of
        // it. The loop is still heard, so music and effects are silenced apart.
        Switch("MusicSwitch").IsOn = false;
        Assert.True(IsHeard());
        Switch("SoundSwitch").IsOn = false;
        Assert.False(IsHeard());

        _host.QuitAndBootAgain();
        AssertNothingPlays("One");
        Assert.False(IsHeard());

        SoundPlayer.MusicEnabled = true;
        Assert.True(IsHeard());

        // The setter tells nobody, yet the objects that were made while it was off play the next effects aloud.
        SoundPlayer.SoundEnabled = true;
        for (var i = 0; i < 30; i++)
            SoundPlayer.PlaySoundFx("One");
        Assert.Equal(30, Effects.Count(effect => !effect.Mute));
    }

    private static Toggle Switch(string name) => SceneManager.Find(name)!.RequireComponent<Toggle>();

    /// <summary>
    /// Drops 0.05 s of signal before measuring, so that the peak of the next 0.1 s shows the state
    /// after the last change and not the tail of what came before.
    /// </summary>
    private static bool IsHeard()
    {
        Assets.LoadAll<AudioClip>("Clips").ForEach(clip => _ = clip.Stereo);
        Signal.Pull(0.05f);
        return Signal.Peak(Signal.Pull(0.1f)) > 0;
    }

    /// <summary>
    /// No step runs between the calls, so the one callback must come from within PlayCoroSoundFX
    /// itself. StopLoopFX is called with no loop running and must not throw.
    /// </summary>
    private static void AssertNothingPlays(string? key)
    {
        var calls = 0;
        SoundPlayer.PlaySoundFx(key);
        SoundPlayer.PlayNotPlaying(key);
        SoundPlayer.PlayNotRepeatSoundFx(key);
        SoundPlayer.StopLoopFX(key);
        SoundPlayer.PlayLoopFX(key);
        SoundPlayer.PlayCoroSoundFX(key, () => calls++);

        Assert.Equal((1, 0), (calls, Effects.Count));
    }
}
