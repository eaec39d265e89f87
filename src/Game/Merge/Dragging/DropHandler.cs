using Tarnhold.Engine.Input;
using Tarnhold.Foundation.Components;

namespace Tarnhold.Game.Merge.Dragging;

/// <summary>A place where something can be dropped. The tutorial finds them all through the registry.</summary>
public abstract class DropHandler : ExtendedMonoBehavior<DropHandler>, IDropHandler
{
    [Serialized] private Events _events = new();
    [Serialized] private bool _blockDrop;

    /// <summary>Every write is told to content, also one that changes nothing.</summary>
    public bool BlockDrop
    {
        get => _blockDrop;
        set
        {
            _blockDrop = value;
            (value ? _events.OnDropDisable : _events.OnDropActive).Invoke();
        }
    }

    public void OnDrop(PointerEvent pointer)
    {
        if (!_blockDrop && pointer.Dragged.Exists())
            OnDropInner(pointer.Dragged);
    }

    protected abstract void OnDropInner(SceneObject dragged);

    /// <summary>What content can wire to the two states.</summary>
    public sealed class Events
    {
        public CallbackList OnDropActive = new();
        public CallbackList OnDropDisable = new();
    }
}
