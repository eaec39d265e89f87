using System.Diagnostics.CodeAnalysis;

namespace Tarnhold.Foundation.Singletons;

/// <summary>Loads whatever lies at a path of the content.</summary>
public class ConfigAssetFactory
{
    public static EngineObject? GetInstance(string path) => Assets.Find<EngineObject>(path);
}

/// <summary>Loads assets of one kind and remembers one for each class, for as long as it exists.</summary>
public class ConfigAssetFactory<T> : ConfigAssetFactory where T : Asset
{
    private static readonly RunLocal<Dictionary<Type, T>> _cache = new(() => []);

    public static T CreateAndLoad(Type type, string path)
    {
        lock (_cache.Value)
        {
            if (TryGetInstanceFromCache(type, out var cached))
                return cached;

            var loaded = GetInstance(path) as T ?? throw new ContentException($"Name {type.FullName} is taken!");
            return _cache.Value[type] = loaded;
        }
    }

    public static bool TryGetInstanceFromCache(Type type, [NotNullWhen(true)] out T? instance)
    {
        if (_cache.Value.TryGetValue(type, out instance) && instance.Exists())
            return true;

        _cache.Value.Remove(type);
        instance = null;
        return false;
    }

    /// <summary>The first of the class that is loaded already, or null: this loads nothing.</summary>
    public static T? GetInstance() => Assets.FirstLoaded<T>();
}
