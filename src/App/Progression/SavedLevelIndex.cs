using Tarnhold.Persistence.Saving;

namespace Tarnhold.App.Progression;

/// <summary>A level manager's place in the level lists: loaded once, announced and saved when set.</summary>
internal sealed class SavedLevelIndex(string key)
{
    private int? _cached;

    public event Action<int>? Changed;

    public int Value
    {
        get => _cached ??= SaveManager.Load(key, 0);
        set
        {
            _cached = value;
            Changed?.Invoke(value);
            SaveManager.Save(key, value);
        }
    }
}
