/*
 * Plays the buying, earning, keeping and opening of loot boxes through a booted MergeStage. Clicks
 * go in through the stage's host, time is stepped on, and then the grid, the gold and the saved
 * values are read back. Gold and advert skips are static counters, so the tests set them or
 * compare with a value read beforehand. QuitAndBootAgain brings up a new scene, so buttons and
 * items have to be looked up again after it, which the Presenter helper does on each read.
 */
using Tarnhold.Economy.Adverts;
using Tarnhold.Engine.Animation;
using Tarnhold.Engine.Interface;
using Tarnhold.Game.Merge.Boxes;
using Tarnhold.Game.Merge.Views;
using Tarnhold.Persistence.Saving;
using Tarnhold.UI.Popups;
using static Tarnhold.Game.Merge.Items.ItemType;

namespace Tarnhold.Tests.Game.Merge;

public sealed class BoxButtonTests
{
    /// <summary>
    /// The box costs 400. With exactly 400 the tap leaves 0 gold and the advert skip untouched.
    /// With 399 the button reports that it can't be pressed, yet the tap still brings a level 3
    /// box, paid for with the skip instead of gold.
    /// </summary>
    [Theory]
    [InlineData(0, "LootBox 1", 0)]
    [InlineData(-1, "LootBox 3", 399)]
    public void The_button_sells_a_box_for_gold_and_offers_a_better_one_for_an_advert_when_gold_is_short(
        int more, string bought, int goldAfter)
    {
        using var stage = MergeStage.Boot();
        MergeStage.Gold.Count = stage.ItemsManager.GetLootBoxCost() + more;
        AdsManager.Skipits.Count = 1;
        var button = SceneManager.Find<BuyLootBoxButton>()!;

        Assert.Equal(more == 0, button.CanPress);
        stage.Host.Click(button);
        stage.Host.StepSeconds(3);

        Assert.Equal([bought], stage.Grid.Items.Select(item => $"{item.Type} {item.Level}"));
        Assert.Equal((goldAfter, more == 0 ? 1 : 0), (MergeStage.Gold.Count, AdsManager.Skipits.Count));
        Assert.Equal("BoxFlashing", PresenterState);
    }

    [Fact]
    public void A_box_earned_with_a_full_grid_waits_over_a_restart_until_a_tap_finds_room()
    {
        using var stage = MergeStage.Boot();
        foreach (var tile in stage.Grid.GetTiles(tile => tile.IsFree))
            stage.Put(Ammo, 1, tile.X, tile.Y);
        // Stores the full grid before the box is earned. The test asks for no further save, so the
        // waiting box has to be kept without one.
        SaveManager.InvokeSave();
        AdsManager.Skipits.Count = 1;
        // No gold, so the tap can only take the advert, whose box then finds no free tile.
        MergeStage.Gold.Count = 0;
        stage.Host.Click(SceneManager.Find<BuyLootBoxButton>()!);
        stage.Host.StepSeconds(3);
        Assert.Equal((true, "BoxRecieved"), (Presenter.HasLootBox, PresenterState));

        stage.QuitAndBootAgain();
        // Far more than a box costs, so only the waiting box can keep the button from being
        // pressable. The same sum at the end shows that claiming the box was free.
        MergeStage.Gold.Count = 10_000;
        Assert.True(Presenter.HasLootBox);
        Assert.False(SceneManager.Find<BuyLootBoxButton>()!.CanPress);
        // Frees exactly one tile, so the box can land nowhere but at 3,3.
        stage.Grid.DestroyItem(stage.At(3, 3)!);
        stage.Host.Click(SceneManager.Find<BuyLootBoxButton>()!);
        stage.Host.StepSeconds(3);

        Assert.Equal((LootBox, 3), (stage.At(3, 3)?.Type, stage.At(3, 3)?.Level));
        // The default of -1 tells a missing key from the stored 0 that a claimed box has to leave
        // behind.
        var saved = SaveManager.Load(RewardLootBoxPresenter.SaveKey, -1);
        Assert.Equal((false, 0, 10_000), (Presenter.HasLootBox, saved, MergeStage.Gold.Count));
        Assert.True(SceneManager.Find<BuyLootBoxButton>()!.CanPress);
    }

    /// <summary>
    /// The wait is one minute: after 2 seconds the label reads 0:58. Time away counts too, so 30
    /// seconds later at most 28 are left, and the label reads 0:27 once the new stage is up.
    /// </summary>
    [Fact]
    public void A_timed_box_counts_down_over_restarts_and_then_opens_for_free_with_its_coins()
    {
        using var stage = MergeStage.Boot();
        stage.ItemsManager.ItemsDropper.ReceiveBossLootBox();
        stage.Host.StepSeconds(2);
        var box = (LootBoxItemFacade)stage.Grid.Items.Single();
        Assert.Equal("0:58", TimerText(box));
        Assert.True(box.Transform.Find("Body/Waiting")!.SceneObject.ActiveSelf);

        SaveManager.InvokeSave();
        stage.QuitAndBootAgain(away: TimeSpan.FromSeconds(30));
        box = (LootBoxItemFacade)stage.Grid.Items.Single();
        Assert.Equal("0:27", TimerText(box));

        // Longer than the 0:27 left on the label, so the wait is certainly over.
        stage.Host.StepSeconds(28);
        Assert.False(box.Transform.Find("Body/Waiting")!.SceneObject.ActiveSelf);
        Assert.False(box.Transform.Find("Body/Timer")!.SceneObject.ActiveSelf);
        var gold = MergeStage.Gold.Count;
        stage.Host.Click(box);
        stage.Host.Step();
        // A second tap during the opening must neither open the box again nor pay the 500 coins
        // twice.
        stage.Host.Click(box);
        stage.Host.StepSeconds(0.3f);
        // The box keeps its tile while it opens and only later gives way to its contents.
        Assert.Contains(box, stage.Grid.Items);
        stage.Host.StepSeconds(3);

        Assert.Equal(["Ammo 1", "WarriorMelee 1"], Contents(stage));
        Assert.Equal(gold + 500, MergeStage.Gold.Count);
    }

    [Fact]
    public void A_timed_box_whose_opening_was_cut_off_opens_once_when_its_manager_is_back()
    {
        using var stage = MergeStage.Boot();
        var box = (LootBoxItemFacade)stage.Put(RewardLootBox, 1, 0, 0);
        // Due at once, so the tap starts the opening without a wait.
        box.OpenData = Time.UtcNow;
        stage.Host.Step();
        var gold = MergeStage.Gold.Count;

        stage.Host.Click(box);
        stage.Host.Step();
        // Switching the manager's object off in mid-opening stops it: 3 seconds later the box is
        // still there, unopened.
        stage.ItemsManager.SceneObject.SetActive(false);
        stage.Host.StepSeconds(3);
        Assert.Equal(["RewardLootBox 1"], Contents(stage));
        stage.ItemsManager.SceneObject.SetActive(true);
        // The manager comes back by its object and then once more by its own switch. The contents
        // and a single payment of 500 show that the interrupted opening is carried out only once.
        stage.ItemsManager.Enabled = false;
        stage.ItemsManager.Enabled = true;
        stage.Host.StepSeconds(4);

        Assert.Equal(["Ammo 1", "WarriorMelee 1"], Contents(stage));
        Assert.Equal(gold + 500, MergeStage.Gold.Count);
    }

    [Fact]
    public void The_advert_in_the_popup_opens_the_box_at_once_with_the_rewards_that_it_showed()
    {
        using var stage = MergeStage.Boot(drops: "lootBox: { bossLootBoxCoins: 250 }");
        // Ammo of level 5 in the grid doesn't raise the rewards, which are still level 1 at the
        // end.
        stage.Put(Ammo, 5, 5, 3);
        var box = (LootBoxItemFacade)stage.Put(RewardLootBox, 1, 0, 0);
        // A year of waiting rules out a free opening, so the popup hides its Open button and only
        // the advert can open the box.
        box.OpenData = Time.UtcNow.AddYears(1);
        stage.Host.Step();

        stage.Host.Click(box);
        stage.Host.StepSeconds(0.5f);
        var popup = SceneManager.Find<RewardLootBoxPopup>()!;
        // Read before the advert is tapped, because the popup is closed afterwards. Inactive
        // children are left out, as they show no reward.
        var shown = popup.Transform.Find("Body/Rewards")!.Children
            .Where(view => view.SceneObject.ActiveSelf)
            .Select(view => view.GetComponent<ItemFacade>()!)
            .Select(view => $"{view.Type} {view.Level}")
            .ToList();
        Assert.Equal("250", popup.Transform.Find("Body/Coins")!.GetComponent<Label>()!.Text);
        Assert.False(popup.Transform.Find("Body/Open")!.SceneObject.ActiveSelf);
        AdsManager.Skipits.Count = 1;
        stage.Host.Click(popup.Transform.Find("Body/Advert")!);
        stage.Host.StepSeconds(4);

        Assert.False(BaseScreen.Instance.HasOpenPopup);
        Assert.Equal(
            shown.Append("Ammo 5").Order(), Contents(stage));
        Assert.Equal(["Ammo 1", "WarriorMelee 1"], shown.Order());
    }

    /// <summary>
    /// Looked up on each read, so it is also right after a restart. Inactive objects are included,
    /// so the presenter is found even while it is hidden.
    /// </summary>
    private static RewardLootBoxPresenter Presenter =>
        SceneManager.Find<RewardLootBoxPresenter>(includeInactive: true)!;

    private static string PresenterState => Presenter.GetComponent<Animator>()!.GetCurrentState().Name;

    /// <summary>
    /// Sorted, because the tiles on which rewards land should not matter to the comparison.
    /// </summary>
    private static IEnumerable<string> Contents(MergeStage stage) =>
        stage.Grid.Items.Select(item => $"{item.Type} {item.Level}").Order();

    private static string TimerText(Component box) => box.Transform.Find("Body/Timer")!.GetComponent<Label>()!.Text;
}
