using Tarnhold.App.Levels;
using Tarnhold.App.Loading;
using Tarnhold.Engine.Rendering;

namespace Tarnhold.App.MainScenes;

/// <summary>A step that replaces the loaded environment by that of the current location.</summary>
public sealed class SwitchEnvironment : LoadingStep
{
    protected override IEnumerator<Wait> Work()
    {
        yield return Wait.For(UnloadingScene.BeginningWith(LevelsConfig.Instance.EnvironmentSceneName));
        yield return Wait.For(new LoadingEnvironment().Invoke());
        UnusedGeometry.Release();
    }
}

/// <summary>A step that makes an environment active: the loaded one, or else that of the current location.</summary>
public sealed class LoadingEnvironment : LoadingStep
{
    private static ICurrentLocation Location => SceneManager.Find<ICurrentLocation>(includeInactive: true)
        ?? throw new InvalidOperationException("No loaded scene knows the current location.");

    protected override IEnumerator<Wait> Work() => LoadingScene.UnlessBeginningWith(
        LevelsConfig.Instance.EnvironmentSceneName,
        () => new LoadingScene(Location.EnvironmentBuildIndex),
        SceneManager.SetActive);
}
