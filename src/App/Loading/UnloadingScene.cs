using Tarnhold.Foundation.Extensions;

namespace Tarnhold.App.Loading;

/// <summary>A step that unloads a scene.</summary>
public sealed class UnloadingScene(Scene scene) : LoadingStep
{
    /// <summary>For each prefix in turn, unloads the first scene whose name begins so, if there is one.</summary>
    public static IEnumerator<Wait> BeginningWith(params string[] prefixes)
    {
        foreach (var prefix in prefixes)
        {
            if (SceneExtensions.HasSceneBeginningWith(prefix, out var loaded))
                yield return Wait.For(SceneManager.UnloadAsync(loaded));
        }
    }

    protected override IEnumerator<Wait> Work()
    {
        yield return Wait.For(SceneManager.UnloadAsync(scene));
    }
}
