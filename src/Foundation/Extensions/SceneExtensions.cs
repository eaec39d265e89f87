using System.Diagnostics.CodeAnalysis;

namespace Tarnhold.Foundation.Extensions;

/// <summary>What the loading steps ask about the loaded scenes.</summary>
public static class SceneExtensions
{
    public static bool IsSceneLoaded(string sceneName) => SceneManager.FindLoaded(sceneName) is not null;

    public static bool IsSceneLoaded(int buildIndex) => SceneManager.FindLoaded(buildIndex) is not null;

    public static bool HasSceneBeginningWith(string sceneName, [NotNullWhen(true)] out Scene? scene)
    {
        ArgumentNullException.ThrowIfNull(sceneName);
        scene = SceneManager.Loaded.FirstOrDefault(
            loaded => loaded.Name.Trim().StartsWith(sceneName, StringComparison.Ordinal));
        return scene is not null;
    }

    /// <summary>The component of the first root object that has one, active or not.</summary>
    public static T? GetRoot<T>(this Scene scene) where T : class =>
        scene.Roots.Select(root => root.GetComponent<T>()).FirstOrDefault(found => found is not null);
}
