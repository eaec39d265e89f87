namespace Tarnhold.Foundation.Singletons;

/// <summary>An asset reached through its class. It lies at the top of the content, under the class's name.</summary>
[Singleton]
public abstract class AssetSingleton<T> : Asset where T : AssetSingleton<T>
{
    private static readonly RunLocal<T?> _internalInstance = new();
    private static readonly Type TypeCache = typeof(T);

    public static T Instance => InstanceExists
        ? _internalInstance.Value!
        : _internalInstance.Value = ConfigAssetFactory<T>.CreateAndLoad(TypeCache, TypeCache.Name);

    public static bool InstanceExists => _internalInstance.Value.Exists();

    public void Unregister()
    {
        if (_internalInstance.Value == this)
            _internalInstance.Value = null;
    }
}
