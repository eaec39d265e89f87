/*
 * Loads a template by path, copies it and keeps the copy in a field, through which the clean-up
 * step later destroys it.
 */
using Tarnhold.App.Levels;
using Tarnhold.App.Loading;

namespace Tarnhold.App.Generators;

/// <summary>Generates a level by copying a template into the active scene.</summary>
public sealed class TemplateLevelGenerator : LevelGenerator<ResourceNameLevelData>
{
    private const string ASSET_DIR = "Levels/";

    private LevelBase? _currentLevel;

    protected override ILevelLoadAsyncOperation OnGenerated(ResourceNameLevelData data) =>
        new LevelLoadAsyncOperation(Load(data));

    protected override ILevelLoadAsyncOperation OnCleanUp() => new LevelLoadAsyncOperation(Remove());

    private IEnumerator<Wait> Load(ResourceNameLevelData data)
    {
        var path = ASSET_DIR + data.TemplateName;
        var loading = new LoadResourceLevelLoadAsync<LevelBase>(path);
        yield return Wait.For(loading.Invoke());
        // A missing template throws before the assignment, so the field keeps its earlier value
        // and the step does not report success.
        _currentLevel = loading.Asset?.Instantiate() ?? throw new ContentException($"There is no level at '{path}'.");
        _currentLevel.Init(data.AdditionsData);
    }

    private IEnumerator<Wait> Remove()
    {
        if (_currentLevel.Exists())
            _currentLevel.SceneObject.Destroy();
        // Makes this method an iterator, so the level is destroyed when the step runs, not when
        // CleanUp is called.
        yield break;
    }
}
