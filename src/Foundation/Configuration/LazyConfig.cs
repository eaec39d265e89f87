using Tarnhold.Foundation.Singletons;

namespace Tarnhold.Foundation.Configuration;

/// <summary>Holds a configuration without loading it before it is needed.</summary>
public sealed class LazyConfig<T> : LazyProperty<T> where T : ObjectConfig
{
    protected override T GetInstance() => ObjectConfig.GetConfig<T>();
}
