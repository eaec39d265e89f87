namespace Tarnhold.Foundation.Pools;

/// <summary>One shared object for each class, such as a buffer.</summary>
public static class CacheSingle<T> where T : class
{
    private static readonly RunLocal<T?> Instance = new();

    public static void Bind(T obj) => Instance.Value = obj;

    public static T? Read() => Instance.Value;

    public static void Clear() => Instance.Value = null;
}

/// <summary>Shared objects of one class, each reached by the token that binding it gave.</summary>
public static class CacheMany<T> where T : class
{
    private static readonly RunLocal<List<T?>> Instances = new(() => []);

    /// <param name="obj">What to keep.</param>
    /// <param name="bufferDefaultSize">Has no effect: the list grows as it must.</param>
    public static int Bind(T obj, int bufferDefaultSize = 0)
    {
        Instances.Value.Add(obj);
        return Instances.Value.Count - 1;
    }

    public static T? Read(int token) => Instances.Value[token];

    /// <summary>Empties the slot, so the other tokens stay good.</summary>
    public static void Remove(int token) => Instances.Value[token] = null;

    public static void Clear() => Instances.Value.Clear();
}
