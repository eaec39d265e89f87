/*
 * Loads the level's scene and initialises its root, but uses an already loaded scene whose name
 * begins with "Level" whatever the data's build index, so a change of level needs the clean-up
 * step first.
 */
using Tarnhold.App.Levels;
using Tarnhold.App.Loading;
using Tarnhold.App.MainScenes;

namespace Tarnhold.App.Generators;

/// <summary>Generates a level that is one scene of its own.</summary>
public sealed class SceneLevelGenerator : LevelGenerator<SceneLevelData>
{
    private const string LEVEL_NAME = "Level";

    protected override ILevelLoadAsyncOperation OnGenerated(SceneLevelData data) =>
        new LevelLoadAsyncOperation(LoadingScene.UnlessBeginningWith(
            LEVEL_NAME,
            () => new LoadingScene(data.BuildIndex),
            scene =>
            {
                // Active before Init, so that whatever Init does to the active scene lands in the
                // level.
                SceneManager.SetActive(scene);
                scene.RequireRoot<LevelBase>().Init(data.AdditionsData);
            }));

    protected override ILevelLoadAsyncOperation OnCleanUp() =>
        new LevelLoadAsyncOperation(UnloadingScene.BeginningWith(LEVEL_NAME));
}
