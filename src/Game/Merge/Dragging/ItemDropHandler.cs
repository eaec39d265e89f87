using Tarnhold.Game.Merge.Views;

namespace Tarnhold.Game.Merge.Dragging;

/// <summary>Reports the items that are dropped on a tile, on another item or on the sell area.</summary>
public sealed class ItemDropHandler : DropHandler
{
    public event Action<ItemFacade>? Dropped;

    protected override void OnDropInner(SceneObject dragged)
    {
        if (dragged.GetComponent<ItemFacade>() is { IsDragged: true } item)
            Dropped?.Invoke(item);
    }
}
