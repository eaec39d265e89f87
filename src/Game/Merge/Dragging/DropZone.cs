using Tarnhold.Game.Merge.Loot;
using Tarnhold.Game.Merge.Views;

namespace Tarnhold.Game.Merge.Dragging;

/// <summary>The place over the party where an item is dropped to be equipped or used.</summary>
public sealed class DropZone : DropHandler
{
    private ItemsManager? _itemManager;

    public void Init(ItemsManager itemManager) => _itemManager = itemManager;

    protected override void OnDropInner(SceneObject dragged)
    {
        if (dragged.GetComponent<ItemFacade>() is not { IsDragged: true } item)
            return;

        _itemManager?.TryUse(item);
        DragManager.EndDrag();
    }
}
