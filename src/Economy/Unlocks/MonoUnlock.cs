using Tarnhold.Events.Actions;

namespace Tarnhold.Economy.Unlocks;

/// <summary>The actions that show a lock closing and opening.</summary>
public sealed class UnlockableCallbacks
{
    [Serialized] private ActionBase _locked = null!;
    [Serialized] private ActionBase _unlocked = null!;

    public void Fire(bool isLocked) => (isLocked ? _locked : _unlocked).Fire();
}

/// <summary>A lock in a scene, which announces its state at its creation and at each change. It is not saved.</summary>
public class MonoUnlock : Component
{
    [Serialized] private UnlockableCallbacks _callbacks = null!;

    [Serialized] public bool IsLockedAtStart { get; private set; }

    protected bool IsLockedInternal { get; private set; }

    public virtual void Unlock()
    {
        if (IsLockedInternal)
            Become(isLocked: false);
    }

    public virtual void Lock()
    {
        if (!IsLockedInternal)
            Become(isLocked: true);
    }

    public virtual bool IsLocked() => IsLockedInternal;

    protected override void WhenCreated() => Become(IsLockedAtStart);

    private void Become(bool isLocked)
    {
        IsLockedInternal = isLocked;
        _callbacks.Fire(isLocked);
    }
}
