/*
 * Watches loot boxes, merges and applied items for a new player's first use of the grid. Each
 * listener names its source event and its flag in PlayerData; the base class decides when to
 * subscribe, and ReportOnce sets the flag, raises the step and unsubscribes.
 */
using Tarnhold.Economy.Reporting;
using Tarnhold.Game.Flow.Hud;
using Tarnhold.Game.Merge.Grids;
using Tarnhold.Game.Merge.Loot;

namespace Tarnhold.Game.Meta.FirstSteps;

/// <summary>Reports the first loot box opened.</summary>
public sealed class OpenedLootBoxListener : PlayerActionListener
{
    [Serialized] private ItemsManager _itemsManager = null!;

    protected override bool IsDone => PlayerData.OpenedLootBoxOnce;

    protected override void Subscribe() => _itemsManager.OpenedLootBox += OnOpened;

    protected override void Unsubscribe() => _itemsManager.OpenedLootBox -= OnOpened;

    private void OnOpened() => ReportOnce(ref PlayerData.OpenedLootBoxOnce, ProgressionEvents.PlayerOpenedLootBox);
}

/// <summary>Reports the first merge.</summary>
public sealed class MergeListener : PlayerActionListener
{
    private ItemsGrid _grid = null!;

    protected override bool IsDone => PlayerData.MergedOnce;

    protected override void Subscribe()
    {
        // The grid is kept so that Unsubscribe acts on the same object without asking Gui again.
        _grid = Gui.Instance.Grid;
        _grid.Merged += OnMerged;
    }

    /// <summary>
    /// If the merge was already reported, _grid stays null, but StopListening comes here only while
    /// the listener is subscribed.
    /// </summary>
    protected override void Unsubscribe() => _grid.Merged -= OnMerged;

    private void OnMerged() => ReportOnce(ref PlayerData.MergedOnce, ProgressionEvents.PlayerMerged);
}

/// <summary>Reports the first item applied to the party.</summary>
public sealed class ItemEquippedListener : PlayerActionListener
{
    [Serialized] private ItemsManager _itemsManager = null!;

    protected override bool IsDone => PlayerData.EquippedOnce;

    protected override void Subscribe() => _itemsManager.AppliedItem += OnApplied;

    protected override void Unsubscribe() => _itemsManager.AppliedItem -= OnApplied;

    /// <summary>
    /// The event brings no item along, so the first item applied counts, whatever it is.
    /// </summary>
    private void OnApplied() => ReportOnce(ref PlayerData.EquippedOnce, ProgressionEvents.PlayerEquippedBow);
}
