namespace Tarnhold.Engine.Scenes;

/// <summary>A set of root objects that were loaded together and end together.</summary>
public sealed class Scene
{
    internal Scene(string name, int buildIndex)
    {
        Name = name;
        BuildIndex = buildIndex;
    }

    /// <summary>Raised when the scene has been unloaded and its objects destroyed.</summary>
    public event Action? Unloaded;

    public string Name { get; }

    /// <summary>The scene's place in <see cref="ProjectSettings.Scenes"/>; -1 for the persistent one.</summary>
    public int BuildIndex { get; }

    public bool IsLoaded { get; private set; } = true;

    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];

    public override string ToString() => Name;

    internal void End()
    {
        while (RootList.Count > 0)
            Lifecycle.DestroyNow([.. RootList]);
        IsLoaded = false;
        if (Unloaded is not null)
            Log.Guard(Unloaded);
    }
}
