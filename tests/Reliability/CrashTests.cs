/*
 * Ends the game soon after a purchase, a sale, a merge or a won level and checks what the next
 * start finds. Each test boots a TestGame to rest, acts through clicks and drags, and notes the
 * gold or the items that it expects. Those notes must be taken before the restart, because
 * everything read later comes from the new start.
 */
using Tarnhold.Engine.Interface;
using Tarnhold.Game.Battle.Waves;
using Tarnhold.Game.Boot;
using Tarnhold.Game.Merge.Items;

namespace Tarnhold.Tests.Reliability;

public sealed class CrashTests
{
    [Theory]
    [InlineData(0.1f)]
    [InlineData(3f)]
    public void A_crash_in_a_bought_box_flight_or_after_it_keeps_the_box_that_was_paid_for(float seconds)
    {
        using var game = TestGame.BootToRest();
        game.Gold = 1000;
        game.Host.StepSeconds(2f);
        var boxes = game.GridItems.Count(item => item.Type == ItemType.LootBox);

        game.Click(game.Control("Bottom/Box"));
        // At 0.1 s the box is still in flight and at 3 s it has landed; in both cases the gold
        // must be spent already.
        game.Host.StepSeconds(seconds);
        var gold = game.Gold;
        game.KillAndBootAgain();

        Assert.True(gold < 1000);
        Assert.Equal((gold, boxes + 1), (game.Gold, game.GridItems.Count(item => item.Type == ItemType.LootBox)));
    }

    [Fact]
    public void A_crash_after_a_sale_keeps_the_gold_and_not_the_item_that_was_sold()
    {
        using var game = TestGame.BootToRest();
        game.Host.StepSeconds(2f);
        var sold = game.GridItems[0];
        var gold = game.Gold;

        game.Drag(game.ItemAt(sold.X, sold.Y), game.Control("Bottom/Sell"));
        game.Host.StepSeconds(3f);
        Assert.True(game.Gold > gold);
        var paid = game.Gold;
        game.KillAndBootAgain();

        Assert.Equal(paid, game.Gold);
        // Items compare by value, place included, so a like item on another cell does not fail
        // this.
        Assert.DoesNotContain(sold, game.GridItems);
    }

    [Fact]
    public void A_crash_after_a_merge_keeps_the_merged_item()
    {
        using var game = TestGame.BootToRest();
        game.Host.StepSeconds(2f);
        // First throws when no two items share a type and level, so the test needs a starting grid
        // with such a pair.
        var twins = game.GridItems
            .Where(item => item.Type != ItemType.LootBox)
            .GroupBy(item => (item.Type, item.Level))
            .First(twins => twins.Count() >= 2)
            .ToList();
        var (dragged, onto) = (twins[0], twins[1]);

        game.Drag(game.ItemAt(dragged.X, dragged.Y), game.ItemAt(onto.X, onto.Y));
        game.Host.StepSeconds(1.5f);
        var merged = game.GridItems;
        // The result stands where the item was dropped, one level up: two of level 1 leave a level
        // 2 on the second one's cell.
        Assert.Contains(onto with { Level = onto.Level + 1 }, merged);
        game.KillAndBootAgain();

        Assert.Equal(merged, game.GridItems);
    }

    public enum AfterTheWin
    {
        KilledASecondLater,
        KilledAsItsPopupOpens,
        QuitAfterItsPopup,
    }

    [Theory]
    [InlineData(AfterTheWin.KilledASecondLater)]
    [InlineData(AfterTheWin.KilledAsItsPopupOpens)]
    [InlineData(AfterTheWin.QuitAfterItsPopup)]
    public void A_won_level_and_its_coins_are_kept_whenever_the_game_ends_after_the_last_kill(AfterTheWin end)
    {
        using var game = TestGame.BootToRest();
        var box = GameContext.Instance.MoneyBoxHandler;
        // Worked out before the fight, as the win itself adds DropAmount.
        var coins = box.Data.Coins + box.Settings.DropAmount;
        var won = false;
        SceneManager.Find<FightManager>()!.FightCompleted += () => won = true;
        game.Host.StepSeconds(0.5f);
        // Offers are turned down first, so that no popup stands in the way of the FIGHT button.
        game.DeclineOffers();
        game.Click(game.Control("Bottom/Fight"));
        // The event sets the flag that stops the steps, so the endings below count their time from
        // the win.
        game.Host.StepUntil(() => won, timeoutSeconds: 180);

        switch (end)
        {
            case AfterTheWin.KilledASecondLater:
                game.Host.StepSeconds(1);
                game.KillAndBootAgain();
                break;
            case AfterTheWin.KilledAsItsPopupOpens:
                game.Host.StepUntil(() => game.TopPopup is { Name: "Win" or "Unlocking" }, timeoutSeconds: 10);
                game.KillAndBootAgain();
                break;
            case AfterTheWin.QuitAfterItsPopup:
                game.ClickInPopup("Body/Next");
                game.SitThroughAnAdvert();
                game.QuitAndBootAgain();
                break;
        }

        Assert.Equal(1, game.CompletedLevels);
        Assert.Equal("LEVEL 2", game.Control("Top/Level/Text").SceneObject.RequireComponent<Label>().Text);
        // Fetched again through GameContext, because the earlier handler belongs to the game that
        // has ended.
        Assert.Equal(coins, GameContext.Instance.MoneyBoxHandler.Data.Coins);
    }
}
