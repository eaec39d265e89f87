using Tarnhold.Engine.Input;
using Tarnhold.Engine.Interface;
using Tarnhold.Presentation.Dragging;

namespace Tarnhold.Game.Merge.Dragging;

/// <summary>Lets its object follow the pointer, above everything else on its canvas.</summary>
public sealed class UIDragObject : DragObjectBase, IDraggable, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    [Serialized] private Image _raycastImage = null!;

    private Transform? _parentAfterDrag;

    /// <summary>The pointer goes on sending moves and drops for a drag that was refused or broken off.</summary>
    public bool IsDragged { get; private set; }

    public void OnBeginDrag(PointerEvent pointer)
    {
        if (IsLocked)
            return;

        IsDragged = true;
        _parentAfterDrag = Transform.Parent;
        Transform.SetParent(Transform.Root);
        Transform.SetAsLastSibling();
        DragManager.StartDrag(this);
        _raycastImage.PointerTarget = false;
        Events.StartDrag.Invoke();
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (IsDragged)
            Transform.Position = pointer.Position.XY0;
    }

    public void OnEndDrag(PointerEvent pointer) => LetGo();

    /// <summary>Ends the drag, if there is one, whether or not the player still holds on.</summary>
    public void LetGo()
    {
        if (!IsDragged)
            return;

        IsDragged = false;
        Transform.SetParent(_parentAfterDrag);
        DragManager.EndDrag();
        _raycastImage.PointerTarget = true;
        Events.EndDrag.Invoke();
    }

    // The drag state outlives the scene, and what is destroyed gets no end of drag.
    protected override void WhenDestroyed()
    {
        if (DragManager.DragObject == this)
            DragManager.EndDrag();
    }
}
