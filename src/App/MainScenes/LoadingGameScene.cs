using Tarnhold.App.Levels;
using Tarnhold.App.Loading;

namespace Tarnhold.App.MainScenes;

/// <summary>A step that loads the game scene unless one is there, and either way initialises its root.</summary>
public sealed class LoadingGameScene : LoadingStep
{
    public const string CORE_NAME = "Core";

    protected override IEnumerator<Wait> Work() => LoadingScene.UnlessBeginningWith(
        CORE_NAME,
        () => new LoadingScene(LevelsConfig.Instance.GameSceneName),
        scene => scene.RequireRoot<IGameSceneRoot>().Init());
}
