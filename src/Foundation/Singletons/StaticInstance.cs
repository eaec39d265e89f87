namespace Tarnhold.Foundation.Singletons;

/// <summary>A component that code reaches through its class: the newest one created is the registered one.</summary>
public abstract class StaticInstance<T> : Component where T : StaticInstance<T>
{
    private static readonly RunLocal<T?> _internalInstance = new();

    private bool _isInitialized;

    /// <summary>The registered instance, or else the first one that a search of the scenes finds.</summary>
    public static T Instance => _internalInstance.Value is { } registered && registered.Exists()
        ? registered
        : SceneManager.Find<T>() ?? throw new NullReferenceException($"[{typeof(T).FullName}] Instance not found!");

    /// <summary>Whether one is registered. Unlike <see cref="Instance"/>, this never searches.</summary>
    public static bool InstanceExists => _internalInstance.Value.Exists();

    public int InstancesInScene { get; private set; }

    protected override void WhenCreated() => Initialize();

    protected override void WhenDestroyed()
    {
        if (!_isInitialized)
            return;

        // Teardown comes first, so that what it calls can still reach the instance.
        try
        {
            OnDestroyInternal();
        }
        finally
        {
            if (_internalInstance.Value == this)
            {
                _internalInstance.Value = null;
                InstancesInScene--;
            }
        }
    }

    protected void Initialize()
    {
        _isInitialized = true;
        _internalInstance.Value = (T)this;
        InstancesInScene++;
        InitializeInternal((T)this);
        AwakeOverride();
    }

    protected virtual void InitializeInternal(T instance)
    {
    }

    /// <summary>The last step of creation; the instance is registered by then.</summary>
    protected virtual void AwakeOverride()
    {
    }

    /// <summary>Runs for every instance that ever registered: the place to give up subscriptions.</summary>
    protected virtual void OnDestroyInternal()
    {
    }
}
