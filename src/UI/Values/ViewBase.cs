using Tarnhold.UI.Roots;

namespace Tarnhold.UI.Values;

/// <summary>A display that can hide itself. Without a root it is always in sight.</summary>
public abstract class ViewBase : Component
{
    public RootProvider? Root;

    public virtual void Enable() => Root?.TryShow();

    public virtual void Disable() => Root?.TryHide();
}
