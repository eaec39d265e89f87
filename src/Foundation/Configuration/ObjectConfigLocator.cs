namespace Tarnhold.Foundation.Configuration;

/// <summary>Lists the configurations, for tools that show or check them all.</summary>
public static class ObjectConfigLocator
{
    public static List<ObjectConfig> GetAllConfigs() => ObjectConfig.GetAllConfigs();

    /// <summary>One entry for each class of the family, which all share the one record.</summary>
    public static List<T> GetAllConfigs<T>() where T : ObjectConfig<T> =>
        [.. ObjectConfig.ClassesDerivedFrom(typeof(ObjectConfig<T>)).Select(_ => ObjectConfig<T>.Instance)];
}
