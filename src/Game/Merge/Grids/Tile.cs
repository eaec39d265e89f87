using Tarnhold.Engine.Interface;
using Tarnhold.Game.Merge.Dragging;
using Tarnhold.Game.Merge.Items;
using Tarnhold.Game.Merge.Views;

namespace Tarnhold.Game.Merge.Grids;

/// <summary>Whether the player may use a tile yet.</summary>
public enum TileState
{
    Open = 0,
    Locked = 1,
}

/// <summary>A cell of the merge grid. It takes the colour of its item's level.</summary>
public sealed class Tile : TileBase<ItemFacade>
{
    [Serialized] private ItemDropHandler _itemDropHandler = null!;
    [Serialized] private Image _levelBg = null!;

    public TileState State { get; set; }

    public ItemsGrid? Grid { get; set; }

    /// <summary>Open and empty.</summary>
    public bool HasRoom => IsFree && State == TileState.Open;

    public override void Free()
    {
        base.Free();
        UpdateVisual();
    }

    public void UpdateVisual()
    {
        _levelBg.SceneObject.SetActive(!IsFree);
        if (Content is not { } item)
            return;

        item.ResetPos();
        _levelBg.Color = ItemManagementConfig.Instance.GetColor(item.Level);
    }

    protected override void WhenCreated() => _itemDropHandler.Dropped += OnItemDropped;

    protected override void WhenStarted() => UpdateVisual();

    private void OnItemDropped(ItemFacade item)
    {
        // A tile that is reserved for an item in flight looks empty, but must not merge what is not there yet.
        if (State == TileState.Open && Content is not { IsBusy: true })
            Grid?.TryPlace(item, X, Y);
        DragManager.EndDrag();
    }
}
