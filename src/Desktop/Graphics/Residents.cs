using System.Runtime.InteropServices;

namespace Tarnhold.Desktop.Graphics;

/// <summary>
/// What the GPU holds for engine objects. Assets are dropped without a word, so whatever has not been asked for in a
/// while is freed, and made again if it is wanted after all. The while is the game's own unscaled time, so that a
/// slow frame rate or a fast one frees the same things.
/// </summary>
/// <param name="create">Makes the resource for an object that has none.</param>
/// <param name="idleSeconds">How long a resource that nobody asks for is kept.</param>
internal sealed class Residents<TKey, TValue>(Func<TKey, TValue> create, float idleSeconds = 10) : IDisposable
    where TKey : EngineObject
    where TValue : IDisposable
{
    private readonly Dictionary<TKey, (TValue Value, int LastFrame, float LastTime)> _entries = [];
    private int _frame;
    private float _now;

    public int Count => _entries.Count;

    public bool Contains(TKey key) => _entries.ContainsKey(key);

    public TValue this[TKey key]
    {
        get
        {
            if (!_entries.ContainsKey(key))
                _entries[key] = (create(key), _frame, _now);
            ref var entry = ref CollectionsMarshal.GetValueRefOrNullRef(_entries, key);
            (entry.LastFrame, entry.LastTime) = (_frame, _now);
            return entry.Value;
        }
    }

    public void EndFrame()
    {
        _frame++;
        _now = Time.UnscaledSinceStart;
        foreach (var (key, entry) in _entries)
        {
            if (key.Exists() ? _now - entry.LastTime <= idleSeconds : _frame - entry.LastFrame <= 1)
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
