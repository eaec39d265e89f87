using Tarnhold.Foundation.Extensions;

namespace Tarnhold.Foundation.Pools;

/// <summary>The settings of a pool that is placed in a scene.</summary>
public abstract class PoolBehaviorBase : Component
{
    public string PoolKey = "";
    public int InitializeCount = 10;

    /// <summary>Gives each instance a <see cref="PoolBeacon"/> that leads back here.</summary>
    public bool needPoolBeacon = true;

    /// <summary>Enters each instance in the <see cref="ComponentStorage"/>.</summary>
    public bool needSaveCS = true;
}

/// <summary>A keyed pool that keeps its instances under its own object, and holds its key while it exists.</summary>
public abstract class PoolInGame<T> : PoolBehaviorBase where T : Component
{
    public T pooledObject = null!;

    private ObjectPoolComponents<T>? _currentPoolComponents;

    private ObjectPoolComponents<T> Pool =>
        _currentPoolComponents ?? throw new InvalidOperationException($"{this} has not been initialised.");

    /// <summary>Runs at creation; further calls change nothing.</summary>
    public virtual void Initialize() =>
        _currentPoolComponents ??= pooledObject.AddPool(PoolKey, InitializeCount, Transform);

    public virtual T GetObject()
    {
        var instance = Pool.Get();
        if (needPoolBeacon)
        {
            var marker = instance.SceneObject.GetOrAddComponent<PoolBeacon>();
            var beacon = marker.ThisBeacon as BaseBeacon<T> ?? new BaseBeacon<T>();
            marker.ThisBeacon = beacon;
            beacon.Initialize(this, instance, marker);
        }

        if (needSaveCS)
            ComponentStorage.Add(instance);
        return instance;
    }

    public virtual void Return(T returnValue) => Pool.Return(returnValue);

    protected override void WhenCreated() => Initialize();

    protected override void WhenDestroyed()
    {
        if (_currentPoolComponents is not { } pool)
            return;

        if (PoolHandler.Find(PoolKey) == pool)
            PoolHandler.RemovePool(PoolKey);
        foreach (var instance in pool.Instances)
            ComponentStorage.Remove(instance);
    }
}

/// <summary>A scene pool of objects that need no component of their own.</summary>
public sealed class TransformPool : PoolInGame<Transform>;
