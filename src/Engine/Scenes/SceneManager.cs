namespace Tarnhold.Engine.Scenes;

/// <summary>
/// Loads and unloads the scenes of <see cref="ProjectSettings.Scenes"/>. Loading always adds to the rest.
/// </summary>
public static class SceneManager
{
    private static readonly RunLocal<State> Current = new(() => new State());

    /// <summary>The loaded scenes in the order of their loading, without the persistent one.</summary>
    public static IReadOnlyList<Scene> Loaded => Current.Value.Loaded;

    /// <summary>
    /// Where objects without a parent are put: the chosen scene, else the first loaded, else the persistent.
    /// </summary>
    public static Scene Active =>
        Current.Value.Active ?? (Loaded.Count > 0 ? Loaded[0] : Persistent);

    /// <summary>Holds the objects that outlive scenes.</summary>
    public static Scene Persistent => Current.Value.Persistent;

    private static IEnumerable<SceneObject> AllRoots => Loaded.Append(Persistent).SelectMany(scene => scene.Roots);

    public static void SetActive(Scene scene) =>
        Current.Value.Active = scene.IsLoaded ? scene : throw new ArgumentException($"{scene} is not loaded.");

    public static Scene? FindLoaded(string name) => Loaded.FirstOrDefault(scene => scene.Name == name);

    public static Scene? FindLoaded(int buildIndex) => Loaded.FirstOrDefault(scene => scene.BuildIndex == buildIndex);

    /// <summary>The build index of the scene of that name, or -1.</summary>
    public static int BuildIndexOf(string name) =>
        Array.FindIndex(ProjectSettings.Current.Scenes, path => Path.GetFileName(path) == name);

    public static string NameOf(int buildIndex) => Path.GetFileName(ProjectSettings.Current.Scenes[buildIndex]);

    /// <summary>Loads a scene within this call; its active objects are created and enabled on return.</summary>
    public static Scene Load(string name) => Load(RequireBuildIndex(name));

    /// <inheritdoc cref="Load(string)"/>
    public static Scene Load(int buildIndex)
    {
        var roots = Assets.BuildScene(ProjectSettings.Current.Scenes[buildIndex]);
        var scene = new Scene(NameOf(buildIndex), buildIndex);
        Current.Value.Loaded.Add(scene);
        foreach (var root in roots)
            root.SetSceneOfRoot(scene);
        Lifecycle.SyncActive(roots);
        return scene;
    }

    /// <summary>Loads a scene in the next frame.</summary>
    public static Request<Scene> LoadAsync(string name) => LoadAsync(RequireBuildIndex(name));

    /// <inheritdoc cref="LoadAsync(string)"/>
    public static Request<Scene> LoadAsync(int buildIndex) => new(() => Load(buildIndex));

    /// <summary>Destroys the scene's objects in the next frame.</summary>
    public static Request<Scene> UnloadAsync(Scene scene) => new(() =>
    {
        Unload(scene);
        return scene;
    });

    /// <summary>The first active object, in any scene, at a path from a root, such as <c>Canvas/Popups</c>.</summary>
    public static SceneObject? Find(string path)
    {
        var steps = path.TrimStart('/').Split('/', 2);
        return AllRoots
            .Where(root => root.Name == steps[0])
            .Select(root => steps is [_, var below] ? root.Transform.Find(below)?.SceneObject : root)
            .FirstOrDefault(found => found is { ActiveInHierarchy: true });
    }

    /// <summary>Searches every scene, so it is not for use in each frame.</summary>
    public static T? Find<T>(bool includeInactive = false) where T : class =>
        AllRoots
            .Where(root => includeInactive || root.ActiveSelf)
            .Select(root => root.GetComponentInChildren<T>(includeInactive))
            .FirstOrDefault(found => found is not null);

    /// <inheritdoc cref="Find{T}(bool)"/>
    public static List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        foreach (var root in AllRoots.Where(root => includeInactive || root.ActiveSelf))
            root.GetComponentsInChildren(found, includeInactive);
        return found;
    }

    /// <summary>Latest first and the persistent scene last, since later scenes lean on earlier ones.</summary>
    internal static void DestroyEverything()
    {
        while (Loaded.Count > 0)
            Unload(Loaded[^1]);
        Persistent.End();
    }

    private static void Unload(Scene scene)
    {
        var state = Current.Value;
        if (!state.Loaded.Remove(scene))
            return;

        if (state.Active == scene)
            state.Active = null;
        scene.End();
    }

    private static int RequireBuildIndex(string name) => BuildIndexOf(name) is >= 0 and var index
        ? index
        : throw new ArgumentException($"The project lists no scene named '{name}'.");

    private sealed class State
    {
        public List<Scene> Loaded { get; } = [];

        public Scene Persistent { get; } = new("Persistent", -1);

        public Scene? Active { get; set; }
    }
}
