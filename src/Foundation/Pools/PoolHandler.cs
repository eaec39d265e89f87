namespace Tarnhold.Foundation.Pools;

/// <summary>Pools that anyone can draw from by key. A key is free again once its pool's parent is gone.</summary>
public static class PoolHandler
{
    private static readonly RunLocal<Dictionary<string, BasePool>> Pools = new(() => []);
    private static readonly RunLocal<Dictionary<SceneObject, BasePool>> InGame = new(() => []);

    public static ObjectPoolComponents<T> AddPool<T>(this T pooledObject, string poolKey, int count, Transform parent)
        where T : Component
    {
        if (Find(poolKey) is not null)
            throw new InvalidOperationException("ERROR, KEY SETTED, POOLED CREATE BREAK");

        ForgetDestroyedInstances();
        var pool = new ObjectPoolComponents<T>();
        pool.Initialize(parent, count, pooledObject);
        Pools.Value[poolKey] = pool;
        return pool;
    }

    /// <summary>What is taken this way must come back through this class.</summary>
    public static T Get<T>(string key) where T : Component
    {
        var pool = Require<T>(key);
        var instance = pool.Get();
        InGame.Value.Add(instance.SceneObject, pool);
        return instance;
    }

    /// <summary>Whether the instance is out, taken by key.</summary>
    internal static bool HasHandedOut(Component value) => InGame.Value.ContainsKey(value.SceneObject);

    /// <summary>An error for an instance that is not out at the moment.</summary>
    public static void Return<T>(this T value) where T : Component
    {
        if (!InGame.Value.Remove(value.SceneObject, out var pool))
            throw new KeyNotFoundException($"No keyed pool has handed out {value}.");
        pool.ReturnObject(value.SceneObject);
    }

    public static void Return<T>(string key, T element) where T : Component
    {
        var pool = Require<T>(key);
        InGame.Value.Remove(element.SceneObject);
        pool.Return(element);
    }

    /// <summary>Frees the key. The instances stay, and those that are out can still be returned.</summary>
    public static void RemovePool(string poolKey) => Pools.Value.Remove(poolKey);

    internal static BasePool? Find(string key) =>
        Pools.Value.GetValueOrDefault(key) is { HasEnded: false } pool ? pool : null;

    private static ObjectPoolComponents<T> Require<T>(string key) where T : Component =>
        (ObjectPoolComponents<T>)(Find(key) ?? throw new KeyNotFoundException("Pool key not found"));

    private static void ForgetDestroyedInstances()
    {
        foreach (var instance in InGame.Value.Keys)
        {
            if (!instance.Exists())
                InGame.Value.Remove(instance);
        }
    }
}
