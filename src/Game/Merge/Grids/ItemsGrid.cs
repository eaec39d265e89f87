using Tarnhold.Game.Battle.Effects;
using Tarnhold.Game.Boot;
using Tarnhold.Game.Flow.Stages;
using Tarnhold.Game.Merge.Items;
using Tarnhold.Game.Merge.Views;
using Tarnhold.Persistence.Saving;
using Tarnhold.Presentation.Haptics;

namespace Tarnhold.Game.Merge.Grids;

/// <summary>The merge grid: its tiles, the items on them, and what a drop does. Row 0 is the lowest.</summary>
public sealed partial class ItemsGrid : Component, IGridHandler
{
    private readonly List<ItemFacade> _items = [];

    [Serialized] private Transform _tilesContainer = null!;
    [Serialized] private ItemFacadeFactory _factory = null!;
    [Serialized] private GridIndicator _indicator = null!;

    private GridSettings _settings = new();
    private BetterItemChecker _betterItemChecker = null!;
    private ItemGridSaver? _saver;
    private Tile[] _tiles = [];

    public event Action? Merged;

    /// <summary>Something needed a free tile and found none.</summary>
    public event Action? GridFulled;

    /// <summary>Follows <see cref="Merged"/>.</summary>
    public event Action? GridContentChanged;

    /// <summary>In the order in which they came.</summary>
    public IReadOnlyList<ItemFacade> Items => _items;

    public int Width => _settings.GridSize.X;

    public int Height => _settings.GridSize.Y;

    public void Init(GridSettings settings, BetterItemChecker checker)
    {
        _settings = settings;
        _betterItemChecker = checker;
        _factory.Init(this, checker);
        GenerateGrid();
        _saver = new ItemGridSaver(this, settings);
        _saver.RestoreState(null);
    }

    public bool TryPlace(ItemFacade item, int x, int y)
    {
        var tile = GetTile(x, y);
        if (tile.Content is not { } other)
            Place(item, tile, updateTileVisual: true);
        else if (CanMerge(item, other))
            MergeItems(item, tile, other);
        else if (_settings.CanSwitchInGrid && !other.IsBusy)
            SwitchItems(item, other);
        else
            return false;
        return true;
    }

    public bool CanMerge(ItemFacade item, ItemFacade? other) =>
        other.Exists() && other != item
        && other.Type == item.Type && other.Level == item.Level
        && other.Level < ItemManagementConfig.Instance.GetMaxLevel(other.Type)
        && (item.Type != ItemType.LootBox
            || GameContext.Instance.LevelManager.ActualLevelValue >= _settings.MergeLootBoxesLevel);

    /// <summary>Without the visual, this only reserves the tile for an item that is still on its way.</summary>
    public void Place(ItemFacade item, Tile tile, bool updateTileVisual)
    {
        item.OccupiedTile?.Free();
        item.OccupiedTile = tile;
        if (updateTileVisual)
            tile.UpdateVisual();
        if (!_items.Contains(item))
            _items.Add(item);
    }

    /// <summary>The new item is on no tile yet.</summary>
    public ItemFacade SpawnItem(ItemType type, int level) => _factory.Get(type, level);

    public ItemFacade SpawnItemAndPlace(ItemData data)
    {
        var item = _factory.Get(data);
        Place(item, GetTile(data.X, data.Y), updateTileVisual: true);
        return item;
    }

    public void DestroyItem(ItemFacade item)
    {
        item.OccupiedTile?.Free();
        item.OccupiedTile = null;
        _items.Remove(item);
        _factory.Release(item);
    }

    /// <summary>Only a damaged save puts an item on a locked tile, where the player could never reach it.</summary>
    public void ClearLockedTiles()
    {
        foreach (var item in _items.FindAll(item => item.OccupiedTile?.State == TileState.Locked))
        {
            if (GetTile(tile => tile.HasRoom) is { } free)
            {
                Place(item, free, updateTileVisual: true);
                continue;
            }

            Log.Warning($"The saved {item.Type} of level {item.Level} is dropped: no open tile is free.", this);
            DestroyItem(item);
        }
    }

    /// <summary>Brings the better-item badges up to date with what the party wears.</summary>
    public void UpdateItems()
    {
        foreach (var item in _items)
            item.IsBetterItem = _betterItemChecker.IsBetterItemThanEquip(item.Preset, item.Level);
    }

    public void ShowIndication(GridIndicator.Type type)
    {
        if (type == GridIndicator.Type.FullGrid)
            GridFulled?.Invoke();
        _indicator.Show(type);
    }

    protected override void WhenDestroyed() => _saver?.Dispose();

    private static void SwitchItems(ItemFacade item, ItemFacade other)
    {
        (item.OccupiedTile, other.OccupiedTile) = (other.OccupiedTile, item.OccupiedTile);
        item.OccupiedTile?.UpdateVisual();
        other.OccupiedTile?.UpdateVisual();
    }

    private void GenerateGrid()
    {
        var tiles = _tilesContainer.SceneObject.GetComponentsInChildren<Tile>();
        if (tiles.Count < Width * Height)
            throw new InvalidOperationException($"{this} has {tiles.Count} tiles, too few for {Width} by {Height}.");

        _tiles = [.. tiles.Take(Width * Height)];
        foreach (var (index, tile) in _tiles.Index())
        {
            var (x, y) = GridUtils.IndexToCoord(index, Width, Height);
            tile.Init(x, y);
            tile.Grid = this;
        }
    }

    private void MergeItems(ItemFacade baseItem, Tile tile, ItemFacade other)
    {
        var merged = SpawnItem(baseItem.Type, baseItem.Level + 1);
        DestroyItem(baseItem);
        DestroyItem(other);
        Place(merged, tile, updateTileVisual: true);
        merged.Events.OnMerged.Invoke();

        Merged?.Invoke();
        GridContentChanged?.Invoke();
        ParticleManager.PlayUIEffect(EffectType.MergeEffect, tile.Pos);
        VibrationManager.Vibrate(HapticKind.LightImpact);

        // A merge between fights is progress that a crash before the next save would undo. A fight is not stored, so
        // whatever happens in one waits for its end.
        if (GameContext.InstanceExists && GameContext.Instance.GameHandler is { CurrentStage: GameHandler.Stage.Rest })
            SaveManager.InvokeSave();
    }
}
