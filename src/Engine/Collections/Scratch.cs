namespace Tarnhold.Engine.Collections;

/// <summary>
/// Lends an empty list for the length of a <c>using</c>, for snapshots taken where the callee may come back in.
/// </summary>
public readonly ref struct Scratch<T>
{
    [ThreadStatic] private static Stack<List<T>>? _spare;

    private readonly List<T> _list;

    private Scratch(List<T> list) => _list = list;

    public static Scratch<T> Borrow(out List<T> list)
    {
        list = (_spare ??= new()).TryPop(out var spare) ? spare : [];
        return new Scratch<T>(list);
    }

    public void Dispose()
    {
        _list.Clear();
        _spare!.Push(_list);
    }
}
