namespace Tarnhold.Foundation.Singletons;

/// <summary>A field that finds its value at the first use and then keeps it, even if it is destroyed later.</summary>
public abstract class LazyProperty<T> where T : class
{
    private T? _instance;

    public T Get() => _instance ??= GetInstance();

    protected abstract T GetInstance();
}

/// <summary>Holds a scene singleton that may not exist yet when the holder is made.</summary>
public sealed class LazySingleton<T> : LazyProperty<T> where T : StaticInstance<T>
{
    protected override T GetInstance() => StaticInstance<T>.Instance;
}
