/*
 * Loads the interface, core and environment scenes in that order, and unloads them by name prefix.
 * The level's root comes from the core scene and is initialised even when that scene was already
 * loaded. The base class applies the level's extensions once Load has ended.
 */
using Tarnhold.App.Levels;
using Tarnhold.App.Loading;
using Tarnhold.App.MainScenes;
using Tarnhold.App.Progression;

namespace Tarnhold.App.Generators;

/// <summary>Generates a level from three scenes: the interface, the game and the level's own environment.</summary>
public sealed class CustomSceneLevelGenerator : LevelGenerator<SceneLevelData>
{
    private const string UI_NAME = "UI";
    private const string CORE_NAME = LoadingGameScene.CORE_NAME;
    private const string ENVIRONMENT_NAME = "Environment";

    protected override ILevelLoadAsyncOperation OnGenerated(SceneLevelData data) =>
        new LevelLoadAsyncOperation(Load(data));

    /// <summary>
    /// Scenes are found by prefix, so a UIScene whose name did not begin with "UI" would stay
    /// loaded.
    /// </summary>
    protected override ILevelLoadAsyncOperation OnCleanUp() =>
        new LevelLoadAsyncOperation(UnloadingScene.BeginningWith(UI_NAME, ENVIRONMENT_NAME, CORE_NAME));

    private static IEnumerator<Wait> Load(SceneLevelData data)
    {
        var config = LevelsConfig.Instance;
        yield return Wait.For(new LoadingScene(config.UIScene).Invoke());
        yield return Wait.For(LoadingScene.UnlessBeginningWith(
            CORE_NAME,
            () => new LoadingScene(config.GameSceneName),
            scene => (LevelManager.CurrentLevel = scene.RequireRoot<LevelBase>()).Init(data.AdditionsData)));
        // Comes last, so that the environment is the active scene when extensions such as Fog
        // write to it.
        yield return Wait.For(LoadingScene.UnlessBeginningWith(
            ENVIRONMENT_NAME, () => new LoadingScene(data.BuildIndex), SceneManager.SetActive));
    }
}
