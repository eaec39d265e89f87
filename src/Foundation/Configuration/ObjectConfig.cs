namespace Tarnhold.Foundation.Configuration;

/// <summary>Read-only tuning that code reaches by class: the asset at <c>Configs/</c> and the class's name.</summary>
public abstract class ObjectConfig : Asset
{
    private static readonly RunLocal<Dictionary<Type, ObjectConfig>> _cache = new(() => []);

    public static ObjectConfig GetConfig(Type type)
    {
        if (_cache.Value.TryGetValue(type, out var cached))
            return cached;

        var config = Assets.Find<ObjectConfig>(ObjectConfigFactory.Directory + type.Name);
        return type.IsInstanceOfType(config)
            ? _cache.Value[type] = config
            : throw new ContentException($"Имя конфига {type.FullName} занято не конфигом!");
    }

    public static T GetConfig<T>() where T : ObjectConfig => (T)GetConfig(typeof(T));

    /// <summary>The record of every configuration class; the first class without one ends it with an error.</summary>
    public static List<ObjectConfig> GetAllConfigs() => [.. ClassesDerivedFrom(typeof(ObjectConfig)).Select(GetConfig)];

    internal static IEnumerable<Type> ClassesDerivedFrom(Type baseClass) =>
        Run.Current.Options.Code.Types.Where(type => !type.IsAbstract && type.IsSubclassOf(baseClass));
}

/// <summary>A configuration with a static <see cref="Instance"/>, loaded at its first use.</summary>
public abstract class ObjectConfig<T> : ObjectConfig where T : ObjectConfig<T>
{
    private static readonly RunLocal<T?> _instance = new();

    public static T Instance =>
        _instance.Value is { } resolved && resolved.Exists() ? resolved : _instance.Value = GetConfig<T>();
}
