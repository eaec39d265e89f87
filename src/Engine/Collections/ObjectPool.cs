namespace Tarnhold.Engine.Collections;

/// <summary>Keeps released objects for reuse, last in first out, and tells its owner what happens to each.</summary>
/// <param name="create">Makes an object when none is free.</param>
/// <param name="capacity">How many free ones there is room for before the pool must grow; it makes none ahead.</param>
public sealed class ObjectPool<T>(Func<T> create, int capacity = 0) where T : class
{
    private readonly Stack<T> _free = new(capacity);

    public Action<T>? OnGet { get; init; }

    public Action<T>? OnRelease { get; init; }

    /// <summary>Gets the objects that the pool does not keep.</summary>
    public Action<T>? OnDiscard { get; init; }

    public int MaxKept { get; init; } = int.MaxValue;

    /// <summary>Makes releasing an object twice an error, at the cost of a search.</summary>
    public bool CheckReleases { get; init; }

    public int FreeCount => _free.Count;

    public T Get()
    {
        var item = _free.TryPop(out var free) ? free : create();
        OnGet?.Invoke(item);
        return item;
    }

    public void Release(T item)
    {
        if (CheckReleases && _free.Contains(item))
            throw new InvalidOperationException($"{item} is in the pool already.");

        OnRelease?.Invoke(item);
        if (_free.Count < MaxKept)
            _free.Push(item);
        else
            OnDiscard?.Invoke(item);
    }

    public void Clear()
    {
        while (_free.TryPop(out var item))
            OnDiscard?.Invoke(item);
    }
}
