namespace Tarnhold.Foundation.Pools;

/// <summary>One shared object for each class, such as a buffer.</summary>
public static class CacheSingle<T> where T : class
{
    private static readonly RunLocal<T?> _instance = new();

    public static void Bind(T obj) => _instance.Value = obj;

    public static T? Read() => _instance.Value;

    public static void Clear() => _instance.Value = null;
}

/// <summary>Shared objects of one class, each reached by the token that binding it gave.</summary>
public static class CacheMany<T> where T : class
{
    private static readonly RunLocal<List<T?>> _instances = new(() => []);

    /// <param name="obj">What to keep.</param>
    /// <param name="bufferDefaultSize">Has no effect: the list grows as it must.</param>
    public static int Bind(T obj, int bufferDefaultSize = 0)
    {
        _instances.Value.Add(obj);
        return _instances.Value.Count - 1;
    }

    public static T? Read(int token) => _instances.Value[token];

    /// <summary>Empties the slot, so the other tokens stay good.</summary>
    public static void Remove(int token) => _instances.Value[token] = null;

    public static void Clear() => _instances.Value.Clear();
}
