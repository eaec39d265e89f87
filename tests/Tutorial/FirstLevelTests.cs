using Tarnhold.Game.Boot;
using Tarnhold.Game.Flow.Stages;
using Tarnhold.Game.Merge.Items;
using Tarnhold.Game.Merge.Views;
using Tarnhold.Tutorial.Steps;

namespace Tarnhold.Tests.Tutorial;

/// <summary>
/// The shipped first level, played by someone who does only what the tutorial's hand shows. The follower fails as soon
/// as the hand points at something that cannot be done, or stays on a move that does nothing.
/// </summary>
public sealed class FirstLevelTests
{
    private static readonly string[] Script =
        ["BuyLootBox", "OpenLootBox", "HealthPlayer", "UseExplosion", "MergeWeapon", "EquipWeapon", "StartFight"];

    [Fact]
    public void A_new_player_who_follows_the_hand_wins_the_first_level_and_learns_the_boost_in_the_second()
    {
        using var game = TestGame.BootToTutorial();
        var player = new HandFollower(game);

        player.FollowUntil(() => LevelEnded(game));
        Assert.Contains(game.UncoverTheEnd(), (string[])["Win", "Unlocking"]);
        Assert.Equal(Script, ScriptedMoves(player));
        Assert.Equal(8, HandFollower.StepIndex);

        // The second level has no script until its fight: the hints lead to it.
        game.ClickInPopup("Body/Next");
        game.SitThroughAnAdvert();
        game.WaitForTheSplash();
        AnswerPopups(game);
        player.FollowUntil(
            () => TutorialController.Instance.CurrentTutorialAction == TutorialAction.WaitForOpenCharacter);
        Assert.Equal([.. Script, "BoostPlayer"], ScriptedMoves(player));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_quit_or_a_crash_at_every_step_resumes_where_the_hand_can_be_followed(bool crash)
    {
        using var game = TestGame.BootToTutorial();
        var player = new HandFollower(game);
        HashSet<int> left = [];
        List<string> resumed = [];
        player.BeforeMove = _ =>
        {
            if (!left.Add(HandFollower.StepIndex))
                return;

            if (crash)
                game.KillAndBootAgain();
            else
                game.QuitAndBootAgain();
            AnswerPopups(game);
            resumed.Add(TutorialController.Instance.CurrentTutorialAction.ToString());
        };

        player.FollowUntil(() => LevelEnded(game));

        Assert.Contains(game.UncoverTheEnd(), (string[])["Win", "Unlocking"]);
        Assert.Equal(Script, ScriptedMoves(player));
        // The fight is not stored: a quit in it goes back to the fight button.
        Assert.Equal(Script, resumed.Take(Script.Length));
        Assert.All(resumed.Skip(Script.Length), action => Assert.Equal("StartFight", action));
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.45f)]
    public void A_crash_as_the_first_box_flies_keeps_it_if_it_was_paid_for_and_the_hand_leads_on(float seconds)
    {
        using var game = TestGame.BootToTutorial();
        var player = new HandFollower(game);
        var unpaid = game.Gold;
        player.FollowUntil(
            () => TutorialController.Instance.CurrentTutorialAction == TutorialAction.WaitForReceiveItem);
        game.Host.StepSeconds(seconds);

        game.KillAndBootAgain();
        AnswerPopups(game);

        // The stragglers and the daily reward pay a little meanwhile, far less than the box costs.
        var paid = game.Gold < unpaid - 150;
        Assert.Equal(paid, game.GridItems.Count(item => item.Type == ItemType.LootBox) == 2);
        player.FollowUntil(() => LevelEnded(game));
        Assert.Contains(game.UncoverTheEnd(), (string[])["Win", "Unlocking"]);
    }

    [Fact]
    public void Stray_taps_and_drags_between_the_steps_change_nothing_while_a_step_speaks()
    {
        using var game = TestGame.BootToTutorial();
        var player = new HandFollower(game);
        HashSet<int> tried = [];
        player.BeforeMove = hand =>
        {
            var step = HandFollower.StepIndex;
            if (step > 7 || !tried.Add(step))
                return;

            // An armour that beats the worn one lands meanwhile, as a kill's drop might; it is as locked as the rest.
            var landed = Land(game, ItemType.WarriorArmor, level: step + 2);
            var locked = Locked(game);
            foreach (var stray in Strays(game, hand).Append(() => game.Host.Drag(landed, game.Control("Battle/Zone"))))
            {
                stray();
                game.Host.StepSeconds(0.3f);
                Assert.Equal(step, HandFollower.StepIndex);
            }

            // Kills may drop new items meanwhile; the ones the step holds stay where they were.
            Assert.All(locked, item => Assert.Contains(item, game.GridItems));
        };

        player.FollowUntil(() => LevelEnded(game));

        Assert.Equal(Script, ScriptedMoves(player));
    }

    [Fact]
    public void A_lost_and_restarted_level_takes_the_player_back_to_the_fight_button()
    {
        using var game = TestGame.BootToTutorial(files: TestGame.Hopeless);
        var player = new HandFollower(game);

        // The heroes fall before the player has tapped them for the boost.
        player.FollowUntil(() => game.Stage == GameHandler.Stage.Fight);
        game.Host.StepUntil(() => LevelEnded(game), timeoutSeconds: 120);
        Assert.Equal("Lose", game.UncoverTheEnd());
        game.ClickInPopup("Body/Again");
        game.SitThroughAnAdvert();
        game.WaitForTheSplash();
        AnswerPopups(game);

        Assert.Equal(TutorialAction.StartFight, TutorialController.Instance.CurrentTutorialAction);
        Assert.Equal("Pointer: tap Hud/Bottom/Fight", HandFollower.Read()?.ToString());
        player.FollowUntil(() => game.Stage == GameHandler.Stage.TransitionBetweenWaves, timeoutSeconds: 20);

        game.Host.StepUntil(() => LevelEnded(game), timeoutSeconds: 120);
        game.QuitAndBootAgain();
        AnswerPopups(game);
        Assert.Equal("Pointer: tap Hud/Bottom/Fight", HandFollower.Read()?.ToString());
    }

    /// <summary>
    /// What a restless player tries while the tutorial speaks: every button but the one it points at, and every item
    /// that the step has not freed, tapped, dropped on the heroes, on the sell area and on its neighbour.
    /// </summary>
    private static IEnumerable<Action> Strays(TestGame game, Hand hand)
    {
        var host = game.Host;
        var buttons = new[] { "Bottom/Fight", "Bottom/Box" }.Select(game.Control);
        foreach (var button in buttons.Where(button => button != hand.Target))
            yield return () => host.Click(button);

        var locked = game.Grid.Items.Where(item => item is { OccupiedTile: not null, HeldByTutorial: true }).ToArray();
        foreach (var (item, next) in locked.Zip(locked.Skip(1).Concat(locked.Take(1))))
        {
            yield return () => host.Click(item);
            yield return () => host.Drag(item, game.Control("Battle/Zone"));
            yield return () => host.Drag(item, game.Control("Bottom/Sell"));
            yield return () => host.Drag(item, next);
        }
    }

    private static ItemFacade Land(TestGame game, ItemType type, int level)
    {
        ItemFacade? landed = null;
        var dropper = GameContext.Instance.ItemsManager.ItemsDropper;
        dropper.ReceiveItemToGrid(type, level, Vector3.Zero, item => landed = item);
        game.Host.StepUntil(() => landed is not null, timeoutSeconds: 3);
        return landed!;
    }

    private static List<Placed> Locked(TestGame game) =>
    [
        .. game.Grid.Items.Where(item => item is { OccupiedTile: not null, HeldByTutorial: true })
            .Select(item => new Placed(item.Type, item.Level, item.OccupiedTile!.X, item.OccupiedTile.Y)),
    ];

    private static void AnswerPopups(TestGame game)
    {
        game.Host.StepSeconds(1);
        var player = new HandFollower(game);
        game.Host.StepUntil(() =>
        {
            if (game.TopPopup is { } popup)
                player.Answer(popup);
            return game.TopPopup is null;
        });
    }

    private static bool LevelEnded(TestGame game) => game.TopPopup?.Name is "Win" or "Unlocking" or "Lose";

    /// <summary>
    /// The scripted steps at which moves were made, without repeats; the hints' moves between them are left out.
    /// </summary>
    private static List<string> ScriptedMoves(HandFollower player) =>
    [
        .. player.Done.Select(move => int.Parse(move[..move.IndexOf(':')]))
            .Where(index => index is < 8 or 9)
            .Select(index => TutorialController.Instance.Steps[index].TutorialAction.ToString())
            .Distinct(),
    ];
}
