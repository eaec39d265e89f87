using Tarnhold.App.Levels;
using Tarnhold.App.Loading;

namespace Tarnhold.App.MainScenes;

/// <summary>A step that assembles the running game from its interface, game and environment scenes.</summary>
/// <param name="unloadBefore">Drops the interface and game scenes first, so that a restart gets fresh ones.</param>
public sealed class LoadingMainScenes(bool unloadBefore) : LoadingStep
{
    private readonly LevelsConfig _levelsConfig = LevelsConfig.Instance;

    protected override IEnumerator<Wait> Work()
    {
        if (unloadBefore)
            yield return Wait.For(UnloadingScene.BeginningWith(_levelsConfig.UIScene, _levelsConfig.GameSceneName));

        // The game scene's root takes parts of the interface, and only then knows the location.
        yield return Wait.For(new LoadingScene(_levelsConfig.UIScene).Invoke());
        yield return Wait.For(new LoadingGameScene().Invoke());
        yield return Wait.For(new SwitchEnvironment().Invoke());
    }
}
