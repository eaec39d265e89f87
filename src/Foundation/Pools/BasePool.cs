namespace Tarnhold.Foundation.Pools;

/// <summary>A pool of components, whatever their class.</summary>
public abstract class BasePool
{
    public abstract Type BaseType { get; }

    /// <summary>Whether the object that the instances live under has been destroyed.</summary>
    internal abstract bool HasEnded { get; }

    /// <summary>For callers who know the instance by a base class or by another of its object's components.</summary>
    internal abstract void ReturnObject(SceneObject instance);
}

/// <summary>
/// Hands out copies of a template, the one returned last first. It grows when it is empty and never shrinks, and it
/// ignores the return of anything that it has not handed out.
/// </summary>
public abstract class ComponentPool<T> : BasePool where T : Component
{
    private readonly List<T> _inGame = [];
    private readonly Stack<T> _inPool = new();
    private Action<T>? _perObjectCreated;

    public override Type BaseType => typeof(T);

    internal override bool HasEnded => !Parent.Exists();

    internal IEnumerable<T> Instances => _inGame.Concat(_inPool);

    private protected Transform Parent { get; private set; } = null!;

    private protected T Template { get; private set; } = null!;

    public void Initialize(Transform parent, int count, T pooledObject, Action<T>? perObjectCreated = null)
    {
        (Parent, Template, _perObjectCreated) = (parent, pooledObject, perObjectCreated);
        for (var i = 0; i < count; i++)
            PutAway(Create(isPreload: true));
    }

    public virtual T Get()
    {
        var instance = TakeFree() ?? Create(isPreload: false);
        _inGame.Add(instance);
        return instance;
    }

    public void Return(T value)
    {
        // It leaves the list first, since an instance may return itself again when it is deactivated.
        if (!_inGame.Remove(value) || !value.Exists())
            return;

        if (HasEnded)
        {
            value.SceneObject.SetActive(false);
            value.SceneObject.Destroy();
        }
        else
        {
            PutAway(value);
        }
    }

    internal override void ReturnObject(SceneObject instance)
    {
        foreach (var candidate in _inGame)
        {
            if (candidate.SceneObject != instance)
                continue;

            Return(candidate);
            return;
        }
    }

    private protected abstract T Copy(bool isPreload);

    private protected virtual void Rest(T instance)
    {
    }

    private T Create(bool isPreload)
    {
        var instance = Copy(isPreload);
        _perObjectCreated?.Invoke(instance);
        instance.Transform.SetParent(Parent);
        return instance;
    }

    private void PutAway(T instance)
    {
        Rest(instance);
        instance.Transform.SetParent(Parent);
        _inPool.Push(instance);
    }

    private T? TakeFree()
    {
        while (_inPool.TryPop(out var instance))
        {
            if (instance.Exists())
                return instance;
        }

        return null;
    }
}
