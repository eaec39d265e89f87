using Tarnhold.Engine.Content.Reading;

namespace Tarnhold.Engine.Content;

/// <summary>
/// Loads assets and templates by path, each once in a run. A template is asked for as a <see cref="SceneObject"/> or
/// as a component on its root, and is only good for <see cref="Templates.Instantiate(SceneObject, Transform, bool)"/>.
/// </summary>
public static class Assets
{
    private static readonly RunLocal<Dictionary<string, EngineObject>> Cache = new(() => []);

    internal static ContentLibrary Library => Run.Current.Options.Content;

    /// <summary>What has been loaded by path so far.</summary>
    internal static IEnumerable<EngineObject> Loaded => Cache.Value.Values;

    public static T Load<T>(string path) where T : class =>
        As<T>(Load(Library.Require(path))) ?? throw new ContentException($"'{path}' is no {typeof(T).Name}.");

    /// <summary>Null when the path holds nothing, or something of another class.</summary>
    public static T? Find<T>(string path) where T : class =>
        Library.Contains(path) && Library.KindOf(path) != ContentKind.Scene ? As<T>(Load(Library.Require(path))) : null;

    /// <summary>Does <see cref="Find"/> in the next frame.</summary>
    public static Request<T> FindAsync<T>(string path) where T : class => new(() => Find<T>(path));

    /// <summary>
    /// Every asset of a class whose path starts as given, in the order of <see cref="ContentLibrary.Paths"/>.
    /// </summary>
    public static List<T> LoadAll<T>(string pathStart = "") where T : Asset =>
    [
        .. Library.Paths
            .Where(path => path.StartsWith(pathStart, StringComparison.Ordinal))
            .Where(path => typeof(T).IsAssignableFrom(ClassOf(Library.Require(path))))
            .Select(Load<T>),
    ];

    /// <summary>The first asset of a class among those that this run has loaded and kept; this reads no file.</summary>
    public static T? FirstLoaded<T>() where T : Asset =>
        Loaded.OfType<T>().FirstOrDefault(asset => asset.Exists());

    /// <summary>A scene's root objects, complete but asleep: no hook runs until they are put into a scene.</summary>
    public static SceneObject[] BuildScene(string path) =>
        ObjectBuilder.BuildScene(Library.LayersOf(Library.Require(path).Layers));

    internal static EngineObject Load(Definition definition)
    {
        var cache = Cache.Value;
        if (cache.TryGetValue(definition.Path, out var cached) && cached.Exists())
            return cached;
        if (definition.IsAbstract)
            throw definition.Layers[^1].Error($"'{definition.Path}' is abstract: it can only be extended.");

        // Each is remembered before its fields are read, so that two of them may refer to each other.
        var layers = Library.LayersOf(definition.Layers);
        try
        {
            switch (ContentLibrary.KindOf(layers))
            {
                case ContentKind.Asset:
                    var asset = ValueReader.NewAsset(layers, typeof(Asset));
                    (asset.Path, asset.Name) = (definition.Path, definition.Name);
                    cache[definition.Path] = asset;
                    ValueReader.FillAsset(asset, layers);
                    return asset;
                case ContentKind.Template:
                    return ObjectBuilder.BuildTemplate(definition.Name, layers, root => cache[definition.Path] = root);
                default:
                    throw layers[^1].Error($"'{definition.Path}' is a scene: only the scene manager loads it.");
            }
        }
        catch
        {
            cache.Remove(definition.Path);
            throw;
        }
    }

    private static Type? ClassOf(Definition definition) =>
        ClassNames.Declared(Library.LayersOf(definition.Layers), typeof(Asset));

    private static T? As<T>(EngineObject loaded) where T : class =>
        loaded as T ?? (loaded as SceneObject)?.GetComponent<T>();
}
