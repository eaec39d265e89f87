namespace Tarnhold.Foundation.Pools;

/// <summary>Ways for an instance to go back to the pool that it came from.</summary>
public static class PoolUtility
{
    public static void ReturnToThePool<T>(this T component) where T : Component => PoolHandler.Return(component);

    public static void ReturnToThePool<T>(this T component, string key) where T : Component =>
        PoolHandler.Return(key, component);

    /// <summary>For what <see cref="PoolInGame{T}.GetObject"/> handed out with a beacon.</summary>
    public static void ReturnToPool_Beacon<T>(this SceneObject instance) where T : Component
    {
        if (ComponentStorage.GetElement<PoolBeacon>(instance)?.ThisBeacon is not BaseBeacon<T> beacon)
            throw new InvalidOperationException($"{instance} has no beacon of a pool of {typeof(T).Name}.");
        beacon.ReturnToThePool();
    }
}
