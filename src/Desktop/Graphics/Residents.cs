using System.Runtime.InteropServices;

namespace Tarnhold.Desktop.Graphics;

/// <summary>
/// What the GPU holds for engine objects. Assets are dropped without a word, so whatever has not been asked for in a
/// while is freed, and made again if it is wanted after all.
/// </summary>
/// <param name="create">Makes the resource for an object that has none.</param>
/// <param name="idleFramesAllowed">How long an unused resource of a live object is kept.</param>
internal sealed class Residents<TKey, TValue>(Func<TKey, TValue> create, int idleFramesAllowed = 600) : IDisposable
    where TKey : EngineObject
    where TValue : IDisposable
{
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
            if (_frame - entry.LastUsed <= (key.Exists() ? idleFramesAllowed : 1))
                continue;
            entry.Value.Dispose();
            _entries.Remove(key);
        }
    }

    /// <summary>Frees the resource that has gone unused the longest, unless all were used in this frame.</summary>
    /// <returns>Whether one was freed.</returns>
    public bool DropLeastRecent()
    {
        var (oldest, lastUsed) = (default(TKey), _frame);
        foreach (var (key, entry) in _entries)
        {
            if (entry.LastUsed < lastUsed)
                (oldest, lastUsed) = (key, entry.LastUsed);
        }

        if (oldest is null || !_entries.Remove(oldest, out var dropped))
            return false;
        dropped.Value.Dispose();
        return true;
    }

    public void Dispose()
    {
        foreach (var entry in _entries.Values)
            entry.Value.Dispose();
        _entries.Clear();
    }
}
