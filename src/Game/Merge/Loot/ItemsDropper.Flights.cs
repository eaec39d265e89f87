using Tarnhold.Engine.Interface;
using Tarnhold.Game.Flow.Hud;
using Tarnhold.Game.Flow.Party;
using Tarnhold.Game.Merge.Grids;
using Tarnhold.Game.Merge.Items;
using Tarnhold.Game.Merge.Views;
using Tarnhold.Persistence.Saving;

namespace Tarnhold.Game.Merge.Loot;

// The ways of a new item. All start at a screen point, and the item is blocked and on top of the HUD until it lands.
public sealed partial class ItemsDropper
{
    /// <summary>In canvas units: from the middle of the grid to well beyond the screen's edge.</summary>
    private const float DiscardDistance = 1000;

    /// <summary>The callback gets the item on its tile. It is not called for one that found no room.</summary>
    public void ReceiveItemToGrid(ItemType type, int level, Vector3 from, Action<ItemFacade>? callback = null)
    {
        if (type == ItemType.None)
            return;

        // The item is the player's from this moment: it holds its tile while it flies, and is stored with whatever
        // was given for it.
        SaveManager.KeepExchange();
        var item = SpawnAloft(type, level);
        if (_grid.TryGetFreeTile(out var tile))
            FlyToTile(item, from, tile, callback);
        else if (SimplerBoxThan(item) is { OccupiedTile: { } taken } simpler)
            Replace(simpler, taken, item, from, callback);
        else
            item.Move(from, _grid.Transform, _ => LandOrDiscard(item, callback));
    }

    /// <summary>The item is gone afterwards, whether or not a character took it.</summary>
    public void ReceiveItemToEquip(ItemType type, int level, Vector3 from, Action<ItemFacade>? callback = null)
    {
        if (type == ItemType.None)
            return;

        SpawnAloft(type, level).Move(from, Gui.Instance.EquipmentPanel.GetEquipmentPosition(type), item =>
        {
            SinglePlayer.Instance.TryApplyItem(item);
            callback?.Invoke(item);
            _grid.DestroyItem(item);
        });
    }

    private static void Land(ItemFacade item, Action<ItemFacade>? callback)
    {
        item.OccupiedTile?.UpdateVisual();
        item.Blocked = false;
        item.ResetParent();
        item.Events.OnLanded.Invoke();
        callback?.Invoke(item);
    }

    private ItemFacade SpawnAloft(ItemType type, int level)
    {
        var item = _grid.SpawnItem(type, level);
        item.Blocked = true;
        item.Transform.SetParent(item.Transform.Root);
        return item;
    }

    /// <summary>A box that is busy may already be promised to another newcomer.</summary>
    private ItemFacade? SimplerBoxThan(ItemFacade item) => item.Type is ItemType.LootBox or ItemType.RewardLootBox
        ? _grid.GetItem(other => other is { Type: ItemType.LootBox, IsBusy: false } && other.Level < item.Level)
        : null;

    private void FlyToTile(ItemFacade item, Vector3 from, Tile tile, Action<ItemFacade>? callback)
    {
        _grid.Place(item, tile, updateTileVisual: false);
        item.Move(from, tile.Transform, _ => Land(item, callback));
    }

    private void Replace(ItemFacade simpler, Tile tile, ItemFacade item, Vector3 from, Action<ItemFacade>? callback)
    {
        simpler.Blocked = true;
        item.Move(from, tile.Transform, _ =>
        {
            if (tile.Content is { } replaced)
                _grid.DestroyItem(replaced);
            _grid.Place(item, tile, updateTileVisual: false);
            Land(item, callback);
        });
    }

    private void LandOrDiscard(ItemFacade item, Action<ItemFacade>? callback)
    {
        if (_grid.TryGetFreeTile(out var tile))
        {
            FlyToTile(item, tile.Pos, tile, callback);
            return;
        }

        _grid.ShowIndication(GridIndicator.Type.FullGrid);
        var here = item.Transform.Position;
        item.Move(here, here + item.Transform.Right * DiscardDistance * Canvas.ScreenScale, _grid.DestroyItem);
    }
}
