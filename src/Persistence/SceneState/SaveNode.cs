using Tarnhold.Persistence.Backends;

namespace Tarnhold.Persistence.SceneState;

/// <summary>
/// Saves every active <see cref="SaveableEntity"/> in one file, and restores them from it. The file holds maps of
/// mixed things, which takes the binary serializer.
/// </summary>
public sealed class SaveNode : Component
{
    private const string SceneEntry = "lastSceneBuildIndex";

    [Serialized] private string _key = "SaveData";
    [Serialized] private FileSaveService _backend = new();

    /// <summary>What the file holds of entities in other scenes is kept.</summary>
    public void Save()
    {
        var state = ReadFile();
        foreach (var entity in SceneManager.FindAll<SaveableEntity>())
            state[entity.Id] = entity.CaptureState();
        state[SceneEntry] = SceneManager.Active.BuildIndex;
        _backend.Save(_key, state);
    }

    public void Load()
    {
        var state = ReadFile();
        foreach (var entity in SceneManager.FindAll<SaveableEntity>())
            entity.RestoreState(state.GetValueOrDefault(entity.Id));
    }

    private Dictionary<string, object?> ReadFile() => _backend.Load<Dictionary<string, object?>?>(_key, null) ?? [];
}
