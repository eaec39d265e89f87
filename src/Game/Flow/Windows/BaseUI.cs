using Tarnhold.Events.Hub;
using Tarnhold.Foundation.Components;

namespace Tarnhold.Game.Flow.Windows;

/// <summary>A base for a piece of interface round one element, whose subscriptions end with it.</summary>
public abstract class BaseUI<T> : ExtendedMonoBehavior
{
    public string ID = "";
    public T? Element;

    protected EventDisposal Disposal { get; } = new();

    protected override void WhenCreated() => Initialize();

    protected abstract void Initialize();

    protected override void WhenDestroyed() => Disposal.Dispose();
}
