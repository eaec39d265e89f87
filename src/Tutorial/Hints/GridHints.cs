using Tarnhold.Game.Boot;
using Tarnhold.Game.Merge.Grids;
using Tarnhold.Game.Merge.Items;
using Tarnhold.Tutorial.Pointers;

namespace Tarnhold.Tutorial.Hints;

/// <summary>Two items on the grid that merge: a hand glides from the first to the second.</summary>
public sealed class MergeItemsHint : TutorialHint
{
    private readonly Tile[] _possibleMergeItems = new Tile[2];

    public override bool CanShowHintInner()
    {
        var grid = GameContext.Instance.Grid;
        var groups = grid.Items.GroupBy(item => item.Type).Where(group => group.Count() >= 2);
        foreach (var group in groups)
        {
            var items = group.ToArray();
            for (var first = 0; first < items.Length; first++)
            {
                for (var second = first + 1; second < items.Length; second++)
                {
                    if (!grid.CanMerge(items[first], items[second])
                        || items[first].OccupiedTile is not { } from
                        || items[second].OccupiedTile is not { } to)
                        continue;

                    (_possibleMergeItems[0], _possibleMergeItems[1]) = (from, to);
                    return true;
                }
            }
        }

        return false;
    }

    public override void ShowHint() => TutorialUIController.Instance.ShowMovingHand(
        _possibleMergeItems[0].Transform, _possibleMergeItems[1].Transform);
}

/// <summary>A loot box waits on the grid: the pointer sits on it.</summary>
public sealed class OpenLootBoxHint : TutorialHint
{
    private Tile? _tileWithLootBox;

    public override bool CanShowHintInner()
    {
        _tileWithLootBox = GameContext.Instance.Grid.GetItem(item => item.Preset is LootBoxItemPreset)?.OccupiedTile;
        return _tileWithLootBox is not null;
    }

    public override void ShowHint() => TutorialUIController.Instance.SetHandPosition(_tileWithLootBox!.Transform);
}

/// <summary>The grid is full: a hand shows how to sell the weakest item.</summary>
public sealed class SellItemHint : TutorialHint
{
    private ItemsGrid? _grid;

    private ItemsGrid Grid => _grid ??= GameContext.Instance.Grid;

    public override bool CanShowHintInner() => !Grid.HaveFreeTiles(1);

    // A grid of nothing but loot boxes has nothing to sell, and shows no hand.
    public override void ShowHint()
    {
        if (Grid.GetTileWithMinLevel() is { } tile)
            TutorialUIController.Instance.ShowSellAnimation(tile.Transform);
    }
}

/// <summary>The grid holds something better than what a character wears: a hand from it to the party.</summary>
public sealed class EquipBetterItem : TutorialHint
{
    private static readonly EquipmentType[] Slots =
        [EquipmentType.Armor, EquipmentType.MeleeWeapon, EquipmentType.RangedWeapon];

    private ItemsGrid _grid = null!;
    private Tile? _tileWithBetterEquip;

    public override void Init()
    {
        _grid = GameContext.Instance.Grid;
        _grid.GridContentChanged += OnContentChanged;
    }

    public override bool CanShowHintInner()
    {
        var items = GameContext.Instance.ItemsManager;
        foreach (var slot in Slots)
        {
            if (!items.TryGetBetterEquipmentFromGrid(slot, out var tile))
                continue;

            _tileWithBetterEquip = tile;
            return true;
        }

        return false;
    }

    public override void ShowHint() =>
        TutorialUIController.Instance.ShowEquipAnimation(_tileWithBetterEquip!.Transform, isOnce: true);

    protected override void WhenDestroyed()
    {
        if (_grid.Exists())
            _grid.GridContentChanged -= OnContentChanged;
    }

    private void OnContentChanged()
    {
        if (CanShowHint())
            OnHintConditionChanged();
    }
}

/// <summary>
/// The grid has filled up: shows the first of its hints that can help (selling, merging), or else its default one.
/// </summary>
public sealed class NoSpaceHint : TutorialHint
{
    [Serialized] private List<TutorialHint> _hints = [];
    [Serialized] private TutorialHint? _defaultHint;

    private ItemsGrid _grid = null!;
    private TutorialHint? _hint;

    public override void Init()
    {
        _grid = GameContext.Instance.Grid;
        _grid.GridFulled += OnGridFulled;
    }

    public override bool CanShowHintInner() => !_grid.HaveFreeTiles(1);

    public override void ShowHint() => _hint?.ShowHint();

    protected override void WhenDestroyed()
    {
        if (_grid.Exists())
            _grid.GridFulled -= OnGridFulled;
    }

    private void OnGridFulled()
    {
        _hint = _hints.Find(hint => hint.CanShowHint()) ?? _defaultHint;
        OnHintConditionChanged();
    }
}

/// <summary>Something on the grid that a hint wants to point a hand from, chosen anew before every showing.</summary>
internal static class GridSearch
{
    public static Tile? TileOf(ItemType type) =>
        GameContext.Instance.Grid.GetItem(item => item.Type == type)?.OccupiedTile;
}
