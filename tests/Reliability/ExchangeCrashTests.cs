/*
 * Runs each kind of exchange with several delays before the kill and compares Holdings snapshots
 * from either side of it. Prepare sets up the stock and restarts, Make acts through clicks and
 * returns at the moment that the delay counts from, and the test then steps, takes the snapshot
 * and kills the game. A new kind needs a member of Exchange, a branch in Make and, if it needs
 * stock, one in Prepare.
 */
using Tarnhold.Economy.Adverts;
using Tarnhold.Game.Battle.Waves;
using Tarnhold.Game.Boot;
using Tarnhold.Game.Merge.Boxes;
using Tarnhold.Game.Merge.Grids;
using Tarnhold.Game.Merge.Views;
using Tarnhold.Game.Meta.Daily;
using Tarnhold.Persistence.Saving;
using Tarnhold.Services.Adverts;

namespace Tarnhold.Tests.Reliability;

/// <summary>
/// Whatever the player gives and gets in one exchange is stored together, at its moment: a crash at any moment after
/// it leaves the next start with exactly what the player held then, however far the icons had flown.
/// </summary>
public sealed class ExchangeCrashTests
{
    /// <summary>What a player owns, as the next start must find it.</summary>
    private sealed record Holdings(
        int Gold,
        int Skipits,
        string Grid,
        int ReadyBoxes,
        bool WaitingBox,
        int OpenTiles,
        int MoneyBoxCoins,
        (int CanTake, int Earned) DailyReward)
    {
        /// <summary>
        /// The grid is flattened to one string because a record compares its members with Equals,
        /// and two separate lists of the same items would differ. Daily keys that are absent read
        /// as 1 to take and 0 earned, on both sides of the kill.
        /// </summary>
        public static Holdings Of(TestGame game) => new(
            game.Gold,
            AdsManager.Skipits.Count,
            string.Join(", ", game.GridItems.Select(item => $"{item.Type} {item.Level} at {item.X},{item.Y}")),
            game.Grid.Items.OfType<LootBoxItemFacade>().Count(box => box.CanUnlock),
            SceneManager.Find<RewardLootBoxPresenter>(includeInactive: true)!.HasLootBox,
            game.Grid.GetTiles(tile => tile.State != TileState.Locked).Count(),
            GameContext.Instance.MoneyBoxHandler.Data.Coins,
            (SaveManager.Load(StickyFactorPopup.CanTakeKey, 1), SaveManager.Load(StickyFactorPopup.EarnedCountKey, 0)));
    }

    public enum Exchange
    {
        BoxForAnAdvert,
        BoxForASkipit,
        TimedBoxOpening,
        TimedBoxForASkipit,
        RowForASkipit,
        MoneyBoxForAnAdvert,
        DailyReward,
        GoldOfAKill,
    }

    /// <summary>
    /// Eight exchanges by five delays make 40 cases. The kinds come from the enum, so a new member
    /// joins them without a change here.
    /// </summary>
    public static TheoryData<Exchange, float> Moments()
    {
        var data = new TheoryData<Exchange, float>();
        foreach (var exchange in Enum.GetValues<Exchange>())
        {
            foreach (var seconds in new[] { 0f, 0.3f, 0.6f, 1.2f, 2f })
                data.Add(exchange, seconds);
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(Moments))]
    public void A_crash_at_any_moment_after_an_exchange_leaves_what_the_player_held_then(Exchange exchange, float after)
    {
        using var game = TestGame.BootToRest();
        Prepare(game, exchange);
        var before = Holdings.Of(game);

        Make(game, exchange);
        game.Host.StepSeconds(after);
        var held = Holdings.Of(game);
        game.KillAndBootAgain();

        Assert.Equal(held, Holdings.Of(game));
        // By 1.2 s the exchange must have changed something; without this check a click that
        // missed its button would pass as nothing lost.
        if (after >= 1.2f)
            Assert.NotEqual(before, held);
    }

    /// <summary>Leaves the game at rest with what the exchange needs, stored as a clean quit stores it.</summary>
    private static void Prepare(TestGame game, Exchange exchange)
    {
        game.Host.StepSeconds(1);
        // Without gold the box button has to be paid for by an advert or a skipit, and the count
        // below decides which.
        game.Gold = 0;
        AdsManager.Skipits.Count = exchange is Exchange.BoxForASkipit or Exchange.TimedBoxForASkipit
            or Exchange.RowForASkipit ? 1 : 0;
        if (exchange is Exchange.TimedBoxOpening or Exchange.TimedBoxForASkipit)
        {
            GameContext.Instance.ItemsManager.ItemsDropper.ReceiveBossLootBox();
            game.Host.StepSeconds(2);
            // Single throws unless this is the only loot box on the grid; Make leans on the same
            // rule.
            var box = game.Grid.Items.OfType<LootBoxItemFacade>().Single();
            // An opening time of now lets the click open the box at once. One an hour ahead keeps
            // it shut, so the click brings up RewardLootBoxPopup instead.
            box.OpenData = exchange == Exchange.TimedBoxOpening ? Time.UtcNow : Time.UtcNow.AddHours(1);
        }

        if (exchange == Exchange.MoneyBoxForAnAdvert)
            GameContext.Instance.MoneyBoxHandler.Data.Coins = 240;
        // With the clock a day on, the next start offers the daily reward that Make waits for.
        if (exchange == Exchange.DailyReward)
            game.Host.Clock.Advance(TimeSpan.FromDays(1));
        game.QuitAndBootAgain();
    }

    /// <summary>Makes the exchange through the pointer; the crash comes that long after its moment.</summary>
    private static void Make(TestGame game, Exchange exchange)
    {
        switch (exchange)
        {
            case Exchange.BoxForAnAdvert:
                game.Host.Click(game.Control("Bottom/Box"));
                // The wait for the advert to appear has to come first: it is also absent before it
                // opens, so a wait for its absence alone would end at once. The delay then counts
                // from its closing.
                game.Host.StepUntil(() => SceneManager.Find<HouseAdvert>() is not null, timeoutSeconds: 5);
                game.Host.StepUntil(() => SceneManager.Find<HouseAdvert>() is null, timeoutSeconds: 10);
                break;
            // The skipit stands in for the advert, so there is nothing to wait for and the delay
            // counts from the click.
            case Exchange.BoxForASkipit:
                game.Host.Click(game.Control("Bottom/Box"));
                break;
            case Exchange.TimedBoxOpening:
                game.Host.Click(game.Grid.Items.OfType<LootBoxItemFacade>().Single());
                break;
            case Exchange.TimedBoxForASkipit:
                game.Host.Click(game.Grid.Items.OfType<LootBoxItemFacade>().Single());
                game.Host.StepUntil(() => game.TopPopup is RewardLootBoxPopup, timeoutSeconds: 5);
                // Half a second lets the popup settle before its button is clicked.
                game.Host.StepSeconds(0.5f);
                game.Host.Click(game.TopPopup!.Transform.Find("Body/Advert")!);
                break;
            case Exchange.RowForASkipit:
                game.Host.Click(game.Hud.GridUnlockHandler.Buttons[1]);
                break;
            case Exchange.MoneyBoxForAnAdvert:
                game.Click(game.Control("Battle/Edges/Left/List/MoneyBox"));
                // The popup is awaited by presence alone, so no other may be open at this point.
                game.Host.StepUntil(() => game.TopPopup is not null, timeoutSeconds: 5);
                game.Host.StepSeconds(0.5f);
                game.Host.Click(game.TopPopup!.Transform.Find("Body/Take")!);
                game.Host.StepUntil(() => SceneManager.Find<HouseAdvert>() is not null, timeoutSeconds: 5);
                game.Host.StepUntil(() => SceneManager.Find<HouseAdvert>() is null, timeoutSeconds: 10);
                break;
            case Exchange.DailyReward:
                game.Host.StepUntil(() => game.TopPopup is StickyFactorPopup, timeoutSeconds: 5);
                game.Host.StepSeconds(0.5f);
                game.Host.Click(game.TopPopup!.Transform.Find("Body/Collect")!);
                break;
            case Exchange.GoldOfAKill:
                var killed = false;
                // The handler only sets a flag, and StepUntil stops on it, so the delay counts
                // from the first kill. Gold starts at 0, which makes any reward show in the
                // snapshot.
                SceneManager.Find<FightManager>()!.KilledZombie += () => killed = true;
                game.DeclineOffers();
                game.Host.Click(game.Control("Bottom/Fight"));
                game.Host.StepUntil(() => killed, timeoutSeconds: 60);
                break;
        }
    }
}
