/*
 * Turns kills into gold and items. A kill pays gold and, while IsDropLootBoxes is set, may also
 * drop an item: the first drops follow a list of kill counts, later ones are drawn by chance with
 * a cooldown in between. Both ways advance DroppedLootBoxesCount, which decides between them and
 * lives in the data object shared with ItemsManager. Init supplies the grid, data and counter, so
 * it must run before items can drop.
 */
using Tarnhold.Economy.Currencies;
using Tarnhold.Economy.Presenters;
using Tarnhold.Engine.Rendering;
using Tarnhold.Game.Battle.Characters;
using Tarnhold.Game.Battle.Effects;
using Tarnhold.Game.Boot;
using Tarnhold.Game.Merge.Grids;
using Tarnhold.Game.Merge.Items;
using Tarnhold.Game.Merge.MoneyBox;

namespace Tarnhold.Game.Merge.Loot;

/// <summary>Pays and drops what a kill earns, and flies every new item to its place.</summary>
public sealed partial class ItemsDropper : Component
{
    private ItemsGrid _grid = null!;
    private ItemManagerData _data = null!;
    private KilledZombieCounter _killedZombieCounter = null!;
    private float _leftCooldown;

    /// <summary>The last random drop is too recent for another.</summary>
    public bool IsDropCooldown => _leftCooldown > 0;

    /// <summary>
    /// False until set, so a kill pays gold alone. The rewards of a boss do not depend on it.
    /// </summary>
    public bool IsDropLootBoxes { get; set; }

    /// <summary>Gold for a kill.</summary>
    public BoostableParameter MoneyValue => field ??= new BoostableParameter(Settings.GoldReceiving.CurrencyInItem);

    public MoneyBoxHandler? MoneyBox { get; private set; }

    private DropSettings Settings => field ??= GameSettings.Instance.DropSettings;

    private CurrenciesManager Currencies => field ??= CurrenciesManager.Instance;

    public void Init(ItemsGrid grid, ItemManagerData data, KilledZombieCounter counter, MoneyBoxHandler moneyBox)
    {
        _grid = grid;
        _data = data;
        _killedZombieCounter = counter;
        MoneyBox = moneyBox;
    }

    /// <summary>A zombie has died at this point of the world.</summary>
    public void DropReward(Vector3 position)
    {
        // The cast cuts off a fraction, so a value of 12.5 pays 12.
        CollectCurrency(CurrencyType.Gold, (int)MoneyValue.Value, position, fromWorld: true);
        if (!IsDropLootBoxes)
            return;

        if (_data.DroppedLootBoxesCount < Settings.LootBox.DropPresetByKilledZombies.Length)
            DropByKillCount(position);
        else if (!IsDropCooldown)
            DropByChance(position);
    }

    /// <summary>A boss has died. Its list ends at the first empty entry.</summary>
    public void DropReward(Vector3 position, RewardProbabilitySetup[] rewards)
    {
        // These neither advance the dropped count nor start the cooldown.
        foreach (var reward in rewards.TakeWhile(reward => reward.Type != ItemType.None))
            ReceiveItemToGrid(reward.Type, reward.Level, OnScreen(position));
    }

    public void CollectCurrency(CurrencyType type, int amount, Vector3 position, bool fromWorld)
    {
        if (fromWorld)
            Currencies.AddCurrencyAnimatedWorld(type, amount, position);
        else
            Currencies.AddCurrencyAnimated(type, amount, position);
    }

    /// <summary>For trying a timed box without beating a boss.</summary>
    public void ReceiveBossLootBox() => ReceiveItemToGrid(ItemType.RewardLootBox, 1, OnScreen(Vector3.Zero));

    protected override void EachFrame()
    {
        if (IsDropCooldown)
            _leftCooldown -= Time.Delta;
    }

    private static Vector3 OnScreen(Vector3 world) =>
        Camera.Main?.WorldToScreenPoint(world).XY.XY0 ?? CurrenciesManager.ScreenCenter;

    private void DropByKillCount(Vector3 position)
    {
        // The count is the index of the next threshold, and the caller has checked that it is
        // below the length. With thresholds 3 and 8, a counter at 3 gives the first box and moves
        // the count to 1; the next box waits for 8.
        var threshold = Settings.LootBox.DropPresetByKilledZombies[_data.DroppedLootBoxesCount];
        if (_killedZombieCounter.KilledZombies < threshold)
            return;

        _data.DroppedLootBoxesCount++;
        ReceiveItemToGrid(ItemType.LootBox, 1, OnScreen(position));
    }

    private void DropByChance(Vector3 position)
    {
        var drop = Settings.GetDropReward();
        // An empty draw leaves the cooldown alone, so the next kill draws again.
        if (drop.Type == ItemType.None)
            return;

        // Added as a long and capped at the int maximum. Wrapped to a negative, the count would
        // pass for a scripted drop and index outside the thresholds.
        _data.DroppedLootBoxesCount = int.CreateSaturating(_data.DroppedLootBoxesCount + 1L);
        _leftCooldown = Settings.LootBox.DropLootBoxCoolDown;
        ReceiveItemToGrid(drop.Type, drop.Level, OnScreen(position));
    }
}
