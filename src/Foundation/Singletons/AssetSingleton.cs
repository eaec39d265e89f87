namespace Tarnhold.Foundation.Singletons;

/// <summary>An asset reached through its class. It lies at the top of the content, under the class's name.</summary>
[Singleton]
public abstract class AssetSingleton<T> : Asset where T : AssetSingleton<T>
{
    private static readonly RunLocal<T?> Loaded = new();

    public static T Instance => InstanceExists
        ? Loaded.Value!
        : Loaded.Value = ConfigAssetFactory<T>.CreateAndLoad(typeof(T), typeof(T).Name);

    public static bool InstanceExists => Loaded.Value.Exists();

    public void Unregister()
    {
        if (Loaded.Value == this)
            Loaded.Value = null;
    }
}
