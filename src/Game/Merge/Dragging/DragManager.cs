namespace Tarnhold.Game.Merge.Dragging;

/// <summary>Marks what <see cref="DragManager"/> can hold.</summary>
public interface IDraggable;

/// <summary>Knows what the player is dragging, for the parts of the HUD that answer to that.</summary>
public static class DragManager
{
    private static readonly RunLocal<IDraggable?> Dragged = new();
    private static readonly RunLocal<Action<bool>?> Handlers = new();

    /// <summary>The end of a drag may be told twice: by the target of the drop, and by the dragged object.</summary>
    public static event Action<bool> IsDrag
    {
        add => Handlers.Value += value;
        remove => Handlers.Value -= value;
    }

    public static IDraggable? DragObject => Dragged.Value;

    public static bool IsDragging => DragObject is not null;

    public static void StartDrag(IDraggable dragObject)
    {
        Dragged.Value = dragObject;
        Handlers.Value?.Invoke(true);
    }

    public static void EndDrag()
    {
        Dragged.Value = null;
        Handlers.Value?.Invoke(false);
    }
}
