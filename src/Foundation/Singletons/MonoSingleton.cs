using System.Threading;

namespace Tarnhold.Foundation.Singletons;

/// <summary>A <see cref="StaticInstance{T}"/> that outlives its scene, unless content says otherwise.</summary>
[Singleton]
public abstract class MonoSingleton<T> : StaticInstance<T> where T : MonoSingleton<T>
{
    // Held for the move under the persistent root only; what a subclass does on creation runs outside it.
    private static readonly Lock InstanceLock = new();

    [Serialized] private bool _keepAlive = true;

    protected override void WhenCreated()
    {
        // The scene of a kept-alive singleton was loaded again. The one that everybody already knows stays.
        if (_keepAlive && InstanceExists && Instance._keepAlive)
        {
            Enabled = false;
            SceneObject.Destroy();
            return;
        }

        base.WhenCreated();
    }

    protected override void InitializeInternal(T instance)
    {
        lock (InstanceLock)
        {
            if (_keepAlive)
                instance.Transform.SetParent(SingletonUtility.GetSingletonContainer());
        }

        InitializeOverride();
    }

    protected override void OnDestroyInternal()
    {
        OnDestroyOverride();
        if (SceneObject.Components.Count <= 2 && Transform.Children.Count == 0)
            SceneObject.Destroy();
    }

    protected virtual void InitializeOverride()
    {
    }

    protected virtual void OnDestroyOverride()
    {
    }
}
