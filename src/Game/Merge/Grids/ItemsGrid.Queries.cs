using System.Diagnostics.CodeAnalysis;
using Tarnhold.Game.Merge.Items;
using Tarnhold.Game.Merge.Views;

namespace Tarnhold.Game.Merge.Grids;

// What the loot, the hints and the tutorial ask of the grid. Tiles are searched row by row, from the lowest.
public sealed partial class ItemsGrid
{
    public bool Contains(int x, int y) => x >= 0 && x < Width && y >= 0 && y < Height;

    public Tile GetTile(int x, int y) => _tiles[GridUtils.CoordToIndex(x, y, Width)];

    public Tile? GetTile(Predicate<Tile> predicate) => Array.Find(_tiles, predicate);

    public Tile[] GetTiles(Predicate<Tile> predicate) => Array.FindAll(_tiles, predicate);

    public ItemFacade? GetItem(Predicate<ItemFacade> predicate) => _items.Find(predicate);

    public bool HaveFreeTiles(int count) => _tiles.Count(tile => tile.HasRoom) >= count;

    /// <summary>Every free tile is as likely as any other.</summary>
    public bool TryGetFreeTile([NotNullWhen(true)] out Tile? tile)
    {
        var free = GetTiles(candidate => candidate.HasRoom);
        tile = free.Length > 0 ? free[Chance.Game.Range(0, free.Length)] : null;
        return tile is not null;
    }

    /// <summary>Boxes do not count.</summary>
    public Tile? GetTileWithMinLevel() => _tiles
        .Where(tile => tile.Content is { Type: not (ItemType.LootBox or ItemType.RewardLootBox) })
        .MinBy(tile => tile.Content!.Level);

    public Tile? GetTileWithMaxLevel(ItemType type) =>
        _tiles.Where(tile => tile.Content?.Type == type).MaxBy(tile => tile.Content!.Level);

    /// <summary>0 when there is no such item.</summary>
    public int GetMaxLevelOfItemInGrid(ItemType type) =>
        _items.Where(item => type == ItemType.Any || item.Type == type).Max(item => (int?)item.Level) ?? 0;
}
