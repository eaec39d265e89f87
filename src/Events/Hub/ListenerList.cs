namespace Tarnhold.Events.Hub;

/// <summary>
/// Listeners in the order of their arrival, which may come and go while they are being called. A walk sees those that
/// were there at its start and still are. It takes no copy: a leaver's place stays empty until the last walk has ended.
/// </summary>
internal sealed class ListenerList<T> where T : class
{
    private readonly List<T?> _entries = [];
    private int _walks;
    private bool _hasHoles;

    /// <summary>Those that are listening now.</summary>
    public int Count => _entries.Count(static entry => entry is not null);

    public void Add(T listener) => _entries.Add(listener);

    public void AddOnce(T listener)
    {
        if (!_entries.Contains(listener))
            Add(listener);
    }

    /// <summary>Removes the first equal entry.</summary>
    public void Remove(T listener)
    {
        var index = _entries.IndexOf(listener);
        if (index < 0)
            return;

        _entries[index] = null;
        _hasHoles = true;
        CloseHoles();
    }

    public Walk GetEnumerator()
    {
        _walks++;
        return new Walk(this, _entries.Count);
    }

    private void CloseHoles()
    {
        if (_walks > 0 || !_hasHoles)
            return;

        _entries.RemoveAll(static entry => entry is null);
        _hasHoles = false;
    }

    /// <summary>A walk over the listeners that were there when it began, which skips those removed meanwhile.</summary>
    public ref struct Walk(ListenerList<T> list, int count)
    {
        private int _index = -1;

        public readonly T Current => list._entries[_index]!;

        public bool MoveNext()
        {
            while (++_index < count)
            {
                if (list._entries[_index] is not null)
                    return true;
            }

            return false;
        }

        public readonly void Dispose()
        {
            list._walks--;
            list.CloseHoles();
        }
    }
}
