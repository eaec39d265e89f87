using Tarnhold.Game.Boot;
using Tarnhold.Game.Merge.Items;
using Tarnhold.Persistence.Saving;

namespace Tarnhold.Game.Merge.Grids;

/// <summary>The saved grid.</summary>
public sealed class GridData
{
    /// <summary>Tells a grid that was saved empty from one that was never saved.</summary>
    public bool FromSaves;

    public List<ItemData> SavedItems = [];
}

/// <summary>Writes the grid's items in every bulk save, and puts them back at the start.</summary>
public sealed class ItemGridSaver : ISaveable, IDisposable
{
    public const string SaveKey = "GRID_SAVE";

    private readonly ItemsGrid _grid;
    private readonly GridSettings _settings;

    public ItemGridSaver(ItemsGrid grid, GridSettings settings)
    {
        _grid = grid;
        _settings = settings;
        SaveManager.Register(this);
    }

    public object? CaptureState()
    {
        var items = _grid.Items.Select(item => item.Data);
        SaveManager.Save(SaveKey, new GridData { FromSaves = true, SavedItems = [.. items] });
        return null;
    }

    public void RestoreState(object? state)
    {
        var saved = SaveManager.Load(SaveKey, new GridData());
        IEnumerable<ItemData> records = saved.FromSaves ? saved.SavedItems : _settings.StartingTilesPreset;

        // Strays wait until every other item has its own tile, so that they never push one off it.
        List<ItemData> strays = [];
        var known = records.Where(record => record.Type != ItemType.None).Select(SoundCopyOf).OfType<ItemData>();
        foreach (var data in known)
        {
            if (_grid.Contains(data.X, data.Y) && _grid.GetTile(data.X, data.Y).IsFree)
                _grid.SpawnItemAndPlace(data);
            else
                strays.Add(data);
        }

        strays.ForEach(Rehouse);
    }

    public void Dispose() => SaveManager.UnRegister(this);

    /// <summary>
    /// A copy, because an item writes to its record and the starting items belong to the settings; none for an item
    /// that the game no longer has.
    /// </summary>
    private ItemData? SoundCopyOf(ItemData record) =>
        ItemManagementConfig.Instance.RestoredLevel(record.Type, record.Level, _grid) is > 0 and var level
            ? new()
            {
                X = record.X,
                Y = record.Y,
                Type = record.Type,
                Level = level,
                OpenDataInTicks = Math.Clamp(
                    record.OpenDataInTicks, 0, GameSettings.Instance.DropSettings.LootBox.NewOpenDate.Ticks),
            }
            : null;

    private void Rehouse(ItemData data)
    {
        if (_grid.GetTile(tile => tile.HasRoom) is not { } free)
        {
            Drop(data, "no tile is free");
            return;
        }

        (data.X, data.Y) = free.XY;
        _grid.SpawnItemAndPlace(data);
    }

    private void Drop(ItemData data, string reason) =>
        Log.Warning($"The saved {data.Type} of level {data.Level} is dropped: {reason}.", _grid);
}
