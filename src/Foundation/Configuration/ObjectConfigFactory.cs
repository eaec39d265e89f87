using Tarnhold.Foundation.Singletons;

namespace Tarnhold.Foundation.Configuration;

/// <summary>A source of configurations, for code that should not know where they lie.</summary>
public interface IConfigFactory
{
    ObjectConfig CreateAndLoad(Type type);
}

/// <summary>Takes configurations from the content.</summary>
public sealed class ObjectConfigFactory : ConfigAssetFactory<ObjectConfig>, IConfigFactory
{
    public const string Directory = "Configs/";

    public ObjectConfig CreateAndLoad(Type type) => CreateAndLoad(type, Directory + type.Name);
}
