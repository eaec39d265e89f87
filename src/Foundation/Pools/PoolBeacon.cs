namespace Tarnhold.Foundation.Pools;

/// <summary>Sits on an instance of a scene pool and knows the way back.</summary>
public sealed class PoolBeacon : Component
{
    public Beacon? ThisBeacon { get; set; }

    protected override void WhenDestroyed() => ThisBeacon?.OnDestroy();
}

/// <summary>The link from an instance to its scene pool, whatever their class.</summary>
public abstract class Beacon
{
    public PoolBeacon MonoMain { get; protected set; } = null!;

    public void OnDestroy() => ComponentStorage.Remove(MonoMain);

    public abstract void ReturnToThePool();
}

/// <summary>The link from an instance to its scene pool.</summary>
public sealed class BaseBeacon<T> : Beacon where T : Component
{
    public PoolInGame<T> Pool { get; private set; } = null!;

    public T Component { get; private set; } = null!;

    public void Initialize(PoolInGame<T> pool, T component, PoolBeacon baseMono)
    {
        (Pool, Component, MonoMain) = (pool, component, baseMono);
        ComponentStorage.Add(baseMono);
    }

    public override void ReturnToThePool() => Pool.Return(Component);
}
