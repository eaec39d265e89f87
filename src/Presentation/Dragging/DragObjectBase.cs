namespace Tarnhold.Presentation.Dragging;

/// <summary>Anything that the player can drag, on the canvas or in the world.</summary>
public abstract class DragObjectBase : Component
{
    [Serialized] private CallbackEvents _events = new();

    /// <summary>Asks the subclass not to start a drag.</summary>
    public bool IsLocked { get; set; }

    public CallbackEvents Events => _events;

    /// <summary>An object that is waiting for a drop is locked: it cannot be dragged itself meanwhile.</summary>
    public void SetDropActive(bool isActive) => IsLocked = isActive;
}

/// <summary>What content and code wire to the two ends of a drag.</summary>
public sealed class CallbackEvents
{
    public CallbackList StartDrag = new();
    public CallbackList EndDrag = new();
}
