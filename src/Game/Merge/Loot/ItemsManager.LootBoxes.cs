using Tarnhold.Economy.Currencies;
using Tarnhold.Economy.Presenters;
using Tarnhold.Game.Battle.Effects;
using Tarnhold.Game.Merge.Grids;
using Tarnhold.Game.Merge.Items;
using Tarnhold.Game.Merge.Views;
using Tarnhold.Persistence.Saving;
using Tarnhold.Presentation.Haptics;

namespace Tarnhold.Game.Merge.Loot;

// Buying and opening boxes. Whatever lacks the room for it blinks the grid and changes nothing.
public sealed partial class ItemsManager
{
    private readonly Dictionary<ItemFacade, Opening> _openingBoxes = [];

    /// <summary>An item that was bought, given or drawn from a box has landed on its tile.</summary>
    public event Action<ItemFacade>? ItemReceived;

    public event Action? OpenedLootBox;

    public LootBoxSettings LootBoxSettings => DropSettings.LootBox;

    public int GetLootBoxCost() =>
        int.CreateSaturating(LootBoxSettings.Cost + (long)Data.BoughtLootBoxesCount * LootBoxSettings.CostProgression);

    public bool TryBuyLootBox(ItemType type, int level, Vector3 position)
    {
        var cost = GetLootBoxCost();
        if (_currency.Count < cost || !HasRoomFor(1))
            return false;

        // Counted first, so that whoever hears of the payment sees the next price.
        Data.BoughtLootBoxesCount++;
        _currency.Count -= cost;
        Receive(type, level, position);
        return true;
    }

    public bool TryReceiveLootBox(ItemType type, int level, Vector3 position)
    {
        if (!HasRoomFor(1))
            return false;

        Receive(type, level, position);
        return true;
    }

    /// <summary>The box's own tile takes one of its rewards.</summary>
    public bool CanOpen(ItemFacade box) => HasRoomFor(PresetOf(box).SlotCount - 1);

    public bool TryOpenLootBox(ItemFacade box)
    {
        if (!CanOpen(box))
            return false;

        OpenLootBoxAndAddItems(box, rewards: null);
        return true;
    }

    /// <summary>
    /// Opens a timed box after a moment, with the rewards that were shown for it or else with new ones. From the moment
    /// it is asked, the box is stored as due, so that an advert or a Skipit paid for the opening is never lost to a
    /// crash during the moment: the next start has the box ready to open for free.
    /// </summary>
    public void OpenRewardedLootBox(ItemFacade box, IReadOnlyList<RewardResult>? rewards = null)
    {
        if (_openingBoxes.ContainsKey(box))
            return;

        if (box is LootBoxItemFacade { TimeLeftInSeconds: > 0 } timed)
        {
            timed.OpenData = DateTime.MinValue;
            SaveManager.KeepExchange();
        }

        box.Blocked = true;
        box.Events.OnUnlocked.Invoke();
        StartOpening(box, new Opening(rewards));
    }

    /// <summary>Uses up one of the scripted first boxes, while there are any and the box is a plain one.</summary>
    public RewardProbabilitySetup[] GetLootBoxRewards(LootBoxItemPreset preset, int level)
    {
        var scripted = LootBoxSettings.FirstLootBoxes;
        return level <= 1 && preset.Type != ItemType.RewardLootBox && Data.OpenedLootBoxesCount < scripted.Length
            ? scripted[Data.OpenedLootBoxesCount++].RewardProbabilitySetups
            : preset.GetRewards();
    }

    /// <summary>All levels are settled before the first reward exists, so none lifts the next.</summary>
    public List<RewardResult> GenerateItemRewards(LootBoxItemPreset preset, RewardProbabilitySetup[] setups) =>
    [
        .. setups.Select(
            setup => new RewardResult(setup.Type, preset.GetRewardLevel(setup, GetMaxLevelOfEquip(setup.Type)))),
    ];

    // Deactivating the manager ends the routines of the boxes that it was opening, which would stay blocked for good.
    protected override void WhenEnabled()
    {
        foreach (var (box, opening) in _openingBoxes.ToArray())
        {
            if (opening.Routine is not { IsRunning: true })
                StartOpening(box, opening);
        }
    }

    private static LootBoxItemPreset PresetOf(ItemFacade box) => (LootBoxItemPreset)box.Preset;

    private void StartOpening(ItemFacade box, Opening opening)
    {
        _openingBoxes[box] = opening;
        opening.Routine = StartRoutine(OpenAfterDelay(box, opening.Rewards));
    }

    private bool HasRoomFor(int count)
    {
        if (_grid.HaveFreeTiles(count))
            return true;

        _grid.ShowIndication(GridIndicator.Type.FullGrid);
        return false;
    }

    private IEnumerator<Wait> OpenAfterDelay(ItemFacade box, IReadOnlyList<RewardResult>? rewards)
    {
        yield return Wait.Seconds(LootBoxSettings.DelayForSpawn);
        _openingBoxes.Remove(box);
        if (!box.Exists())
            yield break;

        _itemsDropper.CollectCurrency(
            CurrencyType.Gold, LootBoxSettings.BossLootBoxCoins, CurrenciesManager.ScreenCenter, fromWorld: false);
        OpenLootBoxAndAddItems(box, rewards);
    }

    /// <summary>Without <paramref name="rewards"/>, the box's own are drawn once it is gone.</summary>
    private void OpenLootBoxAndAddItems(ItemFacade box, IReadOnlyList<RewardResult>? rewards)
    {
        var (preset, level, position) = (PresetOf(box), box.Level, box.Transform.Position);
        ParticleManager.PlayUIEffect(EffectType.OpenChest, position);
        VibrationManager.Vibrate(HapticKind.LightImpact);
        box.Events.OnOpened.Invoke();
        _grid.DestroyItem(box);
        OpenedLootBox?.Invoke();

        if (rewards is null)
            AddItemsToGrid(preset, level, position);
        else
            AddItemsToGrid(rewards, position);
    }

    private void AddItemsToGrid(LootBoxItemPreset preset, int level, Vector3 position) =>
        AddItemsToGrid(GenerateItemRewards(preset, GetLootBoxRewards(preset, level)), position);

    private void AddItemsToGrid(IReadOnlyList<RewardResult> rewards, Vector3 position)
    {
        foreach (var reward in rewards)
            Receive(reward.Type, reward.Level, position);
    }

    private void Receive(ItemType type, int level, Vector3 from) =>
        _itemsDropper.ReceiveItemToGrid(type, level, from, item => ItemReceived?.Invoke(item));

    /// <summary>A timed box on its way open, with the rewards that it showed, if any.</summary>
    private sealed class Opening(IReadOnlyList<RewardResult>? rewards)
    {
        public IReadOnlyList<RewardResult>? Rewards => rewards;

        public Routine? Routine { get; set; }
    }
}
