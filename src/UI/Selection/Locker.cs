namespace Tarnhold.UI.Selection;

/// <summary>Something that can be put out of the player's reach.</summary>
public interface ILocker
{
    void Lock();

    void Unlock();
}

/// <summary>Locks and unlocks by whatever content wires to it.</summary>
public sealed class Locker : Component, ILocker
{
    [Serialized] private CallbackList _onLock = new();
    [Serialized] private CallbackList _onUnlock = new();

    public void Lock() => _onLock.Invoke();

    public void Unlock() => _onUnlock.Invoke();
}

/// <summary>The base of lockers that draw their state themselves.</summary>
public abstract class UILocker : Component, ILocker
{
    public abstract void Lock();

    public abstract void Unlock();
}
