namespace Tarnhold.Foundation.Extensions;

/// <summary>The project's scenes by name and index, and loading one for good.</summary>
public static class SceneUtils
{
    public static IReadOnlyList<Scene> GetLoadedScenes() => [.. SceneManager.Loaded];

    public static string SceneIndexToName(int buildIndex) => SceneManager.NameOf(buildIndex);

    public static bool SceneExists(string sceneName) => SceneManager.BuildIndexOf(sceneName) >= 0;

    public static bool SceneIsLoaded(string sceneName) => SceneExtensions.IsSceneLoaded(sceneName);

    public static void PermanentlyLoadScene(int sceneBuildIndex) =>
        PermanentlyLoadScene(SceneIndexToName(sceneBuildIndex));

    /// <summary>Loads the scene in the next frame and keeps its objects for the rest of the run.</summary>
    public static void PermanentlyLoadScene(string sceneName)
    {
        var loading = SceneManager.LoadAsync(sceneName);
        loading.Completed += () =>
        {
            foreach (var root in loading.Result!.Roots.ToArray())
                root.KeepAcrossScenes();
        };
    }
}
