/*
 * Applies the items that the player uses and keeps the saved box counts. TryUse sends an item back
 * to its tile, uses it up or has the party wear it; one that is used or worn leaves the grid and
 * raises AppliedItem. Init comes first: it registers with SaveManager, loads the counts and hands
 * the dropper the same Data object, so purchases, openings and drops are counted in one place.
 */
using System.Diagnostics.CodeAnalysis;
using Tarnhold.Economy.Currencies;
using Tarnhold.Game.Battle.Effects;
using Tarnhold.Game.Boot;
using Tarnhold.Game.Flow.Party;
using Tarnhold.Game.Merge.Grids;
using Tarnhold.Game.Merge.Items;
using Tarnhold.Game.Merge.MoneyBox;
using Tarnhold.Game.Merge.Views;
using Tarnhold.Persistence.Saving;

namespace Tarnhold.Game.Merge.Loot;

/// <summary>Stands between the grid and the party: uses and equips items, and sells and opens loot boxes.</summary>
public sealed partial class ItemsManager : Component, ISaveable
{
    public const string SaveKey = "ItemsManagerData";

    [Serialized] private ItemsDropper _itemsDropper = null!;
    [Serialized] private ExplosionHandler _explosionHandler = null!;

    private Currency _currency = null!;
    private ItemsGrid _grid = null!;
    private SinglePlayer _player = null!;

    public event Action<ItemPreset>? ItemUsed;

    /// <summary>An item was equipped or used.</summary>
    public event Action? AppliedItem;

    public ItemsDropper ItemsDropper => _itemsDropper;

    /// <summary>
    /// The dropper holds this same instance from Init on, so it must be changed in place; a new
    /// object would leave the two counting apart.
    /// </summary>
    public ItemManagerData Data { get; private set; } = new();

    public DropSettings DropSettings => field ??= GameSettings.Instance.DropSettings;

    /// <summary>Whether kills may drop boxes.</summary>
    public bool IsDropLoot
    {
        get => _itemsDropper.IsDropLootBoxes;
        set => _itemsDropper.IsDropLootBoxes = value;
    }

    public void Init(
        ItemsGrid grid, SinglePlayer player, Currency gold, KilledZombieCounter counter, MoneyBoxHandler moneyBox)
    {
        SaveManager.Register(this);
        RestoreState(null);
        _grid = grid;
        _player = player;
        _currency = gold;
        _itemsDropper.Init(grid, Data, counter, moneyBox);
    }

    /// <summary>What the party cannot take goes back to its tile.</summary>
    public void TryUse(ItemFacade item)
    {
        // Tested before the use type, so a box is not used up here, whatever its preset says.
        if (item.Preset is LootBoxItemPreset)
        {
            item.ResetPos();
        }
        else if (item.Preset.UseType == UseType.Consumable)
        {
            // Raises its events before the item is destroyed, whereas a worn item is destroyed
            // before AppliedItem.
            UseItem(item.Preset);
            _grid.DestroyItem(item);
        }
        else if (_player.TryApplyItem(item))
        {
            _grid.DestroyItem(item);
            _grid.UpdateItems();
            AppliedItem?.Invoke();
        }
        else
        {
            item.ResetPos();
        }
    }

    /// <summary>
    /// Explosives are told by class and health packs by type. Any other preset, such as ammo, does
    /// nothing here beyond raising the two events.
    /// </summary>
    public void UseItem(ItemPreset preset)
    {
        if (preset is ExplosionItemPreset explosive)
            _explosionHandler.PlayExplosion(explosive);
        else if (preset.Type == ItemType.Healths)
            _player.UseItem(preset);

        ItemUsed?.Invoke(preset);
        AppliedItem?.Invoke();
    }

    public int GetMaxLevelOfEquippedItem(ItemType type) => _player.GetLevelOfItem(type);

    /// <summary>The player's best level of a type, worn or on the grid.</summary>
    public int GetMaxLevelOfEquip(ItemType type) =>
        Math.Max(_grid.GetMaxLevelOfItemInGrid(type), GetMaxLevelOfEquippedItem(type));

    /// <summary>Finds an item that beats what an opened character wears in the slot.</summary>
    public bool TryGetBetterEquipmentFromGrid(EquipmentType slot, [NotNullWhen(true)] out Tile? tile)
    {
        // The first match wins, not the largest gain. An empty slot is skipped, as the search goes
        // by the type worn there. With level 3 worn, a best of 3 on the grid fails and 4 succeeds.
        foreach (var character in _player.Characters)
        {
            if (character.IsOpened && character.Equipment.GetItem(slot) is { } worn
                && _grid.GetTileWithMaxLevel(worn.Type) is { Content: { } best } found && best.Level > worn.Level)
            {
                tile = found;
                return true;
            }
        }

        tile = null;
        return false;
    }

    public object? CaptureState()
    {
        SaveManager.Save(SaveKey, Data);
        return null;
    }

    public void RestoreState(object? state)
    {
        var saved = SaveManager.Load(SaveKey, new ItemManagerData());
        // Negative counts become 0: the opened and dropped counts serve as list indexes, and a
        // bought count of -1 would lower the default price from 400 to 375.
        Data.OpenedLootBoxesCount = Math.Max(0, saved.OpenedLootBoxesCount);
        Data.BoughtLootBoxesCount = Math.Max(0, saved.BoughtLootBoxesCount);
        Data.DroppedLootBoxesCount = Math.Max(0, saved.DroppedLootBoxesCount);
    }

    protected override void WhenDestroyed() => SaveManager.UnRegister(this);
}
