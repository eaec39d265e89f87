using System.Runtime.InteropServices;

namespace Tarnhold.Desktop.Graphics;

/// <summary>
/// What the GPU holds for engine objects. Assets are dropped without a word, so whatever has not been asked for in a
/// while is freed, and made again if it is wanted after all.
/// </summary>
/// <param name="create">Makes the resource for an object that has none.</param>
internal sealed class Residents<TKey, TValue>(Func<TKey, TValue> create) : IDisposable
    where TKey : EngineObject
    where TValue : IDisposable
{
    private const int IdleFramesAllowed = 600;

    private readonly Dictionary<TKey, (TValue Value, int LastUsed)> _entries = [];
    private int _frame;

    public int Count => _entries.Count;

    public TValue this[TKey key]
    {
        get
        {
            if (!_entries.ContainsKey(key))
                _entries[key] = (create(key), _frame);
            ref var entry = ref CollectionsMarshal.GetValueRefOrNullRef(_entries, key);
            entry.LastUsed = _frame;
            return entry.Value;
        }
    }

    public void EndFrame()
    {
        _frame++;
        foreach (var (key, entry) in _entries)
        {
            if (_frame - entry.LastUsed <= (key.Exists() ? IdleFramesAllowed : 1))
                continue;
            entry.Value.Dispose();
            _entries.Remove(key);
        }
    }

    public void Dispose()
    {
        foreach (var entry in _entries.Values)
            entry.Value.Dispose();
        _entries.Clear();
    }
}
