/*
 * Plays the booted game through clicks and checks the money box, a timed loot box, the sound and
 * music switches, and the icons that fly to what they count. Each test boots its own game to the
 * resting stage, then alternates input with stepping the host, because popups, timers and flights
 * advance with the stepped frames. The sound test opens and closes the settings through
 * InTheSettings, flips the switch through FlipTheSound, and reads the scene afresh with
 * PlayingEffects whenever it needs the sources that sound now.
 */
using Tarnhold.Engine.Audio;
using Tarnhold.Engine.Interface;
using Tarnhold.Engine.Rendering;
using Tarnhold.Game.Boot;
using Tarnhold.Game.Merge.Grids;
using Tarnhold.Game.Merge.Items;
using Tarnhold.Presentation.Sound;
using Tarnhold.UI.Flights;

namespace Tarnhold.Tests.Game.Playing;

public sealed class ServiceTests
{
    [Fact]
    public void A_full_money_box_is_emptied_into_the_gold_for_an_advert()
    {
        using var game = TestGame.BootToRest();
        var box = GameContext.Instance.MoneyBoxHandler;
        // Filled directly, so no fight has to be won first. The same 240 is the rise in gold
        // awaited below.
        box.Data.Coins = 240;
        var gold = game.Gold;

        game.Click(game.Control("Battle/Edges/Left/List/MoneyBox"));
        game.ClickInPopup("Body/Take");
        game.Host.StepUntil(() => game.TopPopup is null, timeoutSeconds: 10);
        // The gold gets a wait of its own after the popup has gone, because the two need not
        // happen in the same frame.
        game.Host.StepUntil(() => game.Gold >= gold + 240, timeoutSeconds: 10);

        Assert.Equal(0, box.Data.Coins);
    }

    [Fact]
    public void A_timed_box_asks_for_an_advert_until_its_time_is_up_and_then_opens_at_a_tap()
    {
        using var game = TestGame.BootToRest();
        // The box opens 20 seconds from now by the game's clock. The first tap comes about half a
        // second in, so plenty of time is left and the advert popup must appear.
        game.Grid.SpawnItemAndPlace(new ItemData
        {
            X = 0,
            Y = 1,
            Type = ItemType.RewardLootBox,
            Level = 1,
            OpenDataInTicks = Time.UtcNow.AddSeconds(20).Ticks,
        });
        game.Host.StepSeconds(0.5f);

        game.Click(game.ItemAt(0, 1));
        game.Host.StepSeconds(0.5f);
        Assert.Equal(["TimedBox"], game.Popups);
        game.ClickInPopup("Body/Close");

        // These 21 seconds exceed the box's 20 by themselves, however long the popup took.
        game.Host.StepSeconds(21);
        game.Click(game.ItemAt(0, 1));
        game.Host.StepSeconds(3);
        Assert.Empty(game.Popups);
        Assert.DoesNotContain(game.GridItems, item => item.Type == ItemType.RewardLootBox);
    }

    [Fact]
    public void The_sound_and_music_switches_silence_the_game_and_stay_off_after_a_restart()
    {
        using var game = TestGame.BootToRest();
        game.Click(game.Control("Top/Settings"));
        game.ClickInPopup("Body/Sound/Switch");
        game.Click(game.TopPopup!.Transform.Find("Body/Music/Switch")!);

        Assert.False(SoundPlayer.SoundEnabled);
        Assert.True(BackgroundMusic.Instance!.SceneObject.RequireComponent<Tarnhold.Engine.Audio.AudioSource>().Mute);

        // The settings are still open here, so both choices must outlast a quit that no closing of
        // the popup came before.
        game.QuitAndBootAgain();
        Assert.False(SoundPlayer.SoundEnabled);
        Assert.True(BackgroundMusic.Instance!.SceneObject.RequireComponent<Tarnhold.Engine.Audio.AudioSource>().Mute);
        game.Click(game.Control("Top/Settings"));
        game.Host.StepSeconds(0.6f);
        Assert.All(new[] { "Body/Sound/Switch", "Body/Music/Switch" },
            path => Assert.False(game.TopPopup!.Transform.Find(path)!.SceneObject.RequireComponent<Toggle>().IsOn));
    }

    [Fact]
    public void The_sound_switch_is_followed_by_every_effect_and_at_once_by_those_playing_over_restarts()
    {
        using var game = TestGame.BootToRest();
        // The switch starts on, so this first flip turns the sound off, and the next session has
        // to begin silent.
        InTheSettings(game, () => FlipTheSound(game));
        game.QuitAndBootAgain();

        InTheSettings(game, () =>
        {
            SoundPlayer.PlaySoundFx("Win");
            // With the sound off, a new cue must not play at all; a muted source that is playing
            // would fail here.
            Assert.Empty(PlayingEffects());

            FlipTheSound(game);
            List<AudioSource> played = [];
            // Even turns play EnemyHit and odd ones Win, one cue a frame, to gather many sources
            // after the sound is back on.
            for (var i = 0; i < 30; i++)
            {
                SoundPlayer.PlaySoundFx(i % 2 == 0 ? "EnemyHit" : "Win");
                played.AddRange(PlayingEffects());
                game.Host.Step();
            }

            // A source that plays for several frames is gathered several times, hence Distinct.
            // Mute is read here, after the loop, not when the source was gathered.
            Assert.Equal(0, played.Distinct().Count(effect => effect.Mute));
        });
        game.QuitAndBootAgain();

        InTheSettings(game, () =>
        {
            SoundPlayer.PlaySoundFx("Win");
            SoundPlayer.PlaySoundFx("EnemyHit");
            // The list is kept so that the very same sources are checked after both flips: they
            // must go on playing while muted and be heard again afterwards, not stop and restart.
            var sounding = PlayingEffects();
            Assert.Contains(sounding, effect => effect.Clip!.Name == "Win");
            FlipTheSound(game);
            Assert.All(sounding, effect => Assert.True(effect is { IsPlaying: true, Mute: true }));

            FlipTheSound(game);
            Assert.All(sounding, effect => Assert.True(effect is { IsPlaying: true, Mute: false }));
            // The press that turns the sound back on has a click of its own, which must be
            // audible.
            Assert.Contains(PlayingEffects(), effect => effect.Clip!.Name.StartsWith("Click", StringComparison.Ordinal)
                && !effect.Mute);
        });
    }

    [Fact]
    public void A_counted_advert_and_the_coin_of_a_won_fight_fly_as_their_own_icons_to_where_they_count()
    {
        using var game = TestGame.BootToRest();
        // Holds the last icon and position seen of each flight. Entries are overwritten every
        // frame, so a flight that has since gone still leaves the spot where it was last seen.
        var flown = new Dictionary<TweenContainer, (Sprite? Icon, Vector3 At)>();
        // Containers that are there before anything happens are no flights and are left out of the
        // watch.
        var resting = SceneManager.FindAll<TweenContainer>().ToHashSet();
        // Records the flights before it evaluates the condition, so the frame that ends the wait
        // is recorded too.
        bool Watching(Func<bool> until)
        {
            foreach (var flight in SceneManager.FindAll<TweenContainer>().Where(flight => !resting.Contains(flight)))
                flown[flight] = (flight.SceneObject.RequireComponent<Image>().Sprite, flight.Transform.Position);
            return until();
        }

        // The button clicked is Buttons[1], but the advert's icon has to end its flight at this
        // one.
        var counted = game.Hud.GridUnlockHandler.Buttons[2];
        game.Click(game.Hud.GridUnlockHandler.Buttons[1]);
        game.WatchTheAdvert();
        // The condition turns true at its 151st evaluation, which gives the flights time to
        // arrive.
        var frames = 0;
        game.Host.StepUntil(() => Watching(() => ++frames > 150));
        Assert.Contains(flown.Values, flight => flight.Icon?.Path == "Icons/Ui/Advert"
            && Vector3.Distance(flight.At, counted.Transform.Position) < 60);
        Assert.All(flown.Values, flight => Assert.NotNull(flight.Icon));

        // Without this, the flights of the advert would still be among those checked after the
        // fight.
        flown.Clear();
        var box = GameContext.Instance.MoneyBoxHandler;
        game.Click(game.Control("Bottom/Fight"));
        game.Host.StepUntil(() => Watching(() => box.Data.Coins > 0), timeoutSeconds: 120);
        var piggy = game.Control("Battle/Edges/Left/List/MoneyBox/Face/Icon");
        Assert.Contains(flown.Values, flight => flight.Icon?.Path == "Icons/Ui/Coin"
            && Vector3.Distance(flight.At, piggy.Position) < 60);
        Assert.All(flown.Values, flight => Assert.NotNull(flight.Icon));
    }

    /// <summary>
    /// Goes by way of the SoundFx components, so a source that belongs to none of them is not
    /// counted.
    /// </summary>
    private static List<AudioSource> PlayingEffects() => SceneManager.FindAll<SoundFx>()
        .ConvertAll(effect => effect.AudioSource).FindAll(source => source.IsPlaying);

    /// <summary>Opens the settings, lets them spring in, does what it is told there, and closes them.</summary>
    private static void InTheSettings(TestGame game, Action whileOpen)
    {
        // Expects no popup to be open on entry, since the wait below ends at whichever popup is on
        // top.
        game.Click(game.Control("Top/Settings"));
        game.Host.StepUntil(() => game.TopPopup is not null, timeoutSeconds: 10);
        game.Host.StepSeconds(0.5f);
        whileOpen();
        game.ClickInPopup("Body/Close");
    }

    private static void FlipTheSound(TestGame game)
    {
        // Needs the settings to be open. A single step follows, so callers see the flip's effect
        // within a frame, while short cues are still playing.
        game.Host.Click(game.TopPopup!.Transform.Find("Body/Sound/Switch")!);
        game.Host.Step();
    }
}
