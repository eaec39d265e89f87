namespace Tarnhold.Foundation.Pools;

/// <summary>A pool of plain objects that ignores the return of anything that it has not handed out.</summary>
public sealed class ObjectPool<T> where T : class
{
    private readonly HashSet<T> _inGame = new(ReferenceEqualityComparer.Instance);
    private readonly Stack<T> _inPool = new();
    private Func<T> _constructor = null!;

    public void Initialize(int initCount, Func<T> constructor)
    {
        _constructor = constructor;
        for (var i = 0; i < initCount; i++)
            _inPool.Push(constructor());
    }

    public T Get()
    {
        var value = _inPool.TryPop(out var free) ? free : _constructor();
        _inGame.Add(value);
        return value;
    }

    public void Return(T value)
    {
        if (_inGame.Remove(value))
            _inPool.Push(value);
    }
}
