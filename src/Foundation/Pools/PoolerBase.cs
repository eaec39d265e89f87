namespace Tarnhold.Foundation.Pools;

/// <summary>
/// Hands out copies of one template and takes them back. A subclass calls <see cref="InitPool"/> first, or keeps
/// pools of its own from <see cref="NewPool"/>.
/// </summary>
public abstract class PoolerBase<T> : Component where T : Component
{
    private Engine.Collections.ObjectPool<T>? _pool;

    /// <summary>What the pool copies.</summary>
    protected abstract T Template { get; }

    private Engine.Collections.ObjectPool<T> Pool =>
        _pool ?? throw new InvalidOperationException("You need to call InitPool before using it.");

    public T Get() => Pool.Get();

    public virtual void Release(T instance) => Pool.Release(instance);

    /// <inheritdoc cref="NewPool"/>
    protected void InitPool(int initialCapacity = 10, int max = 20, bool collectionChecks = false) =>
        _pool = NewPool(CreateSetup, initialCapacity, max, collectionChecks);

    /// <summary>
    /// Copies are made on demand, by <paramref name="create"/> for a further pool; <paramref name="initialCapacity"/>
    /// only makes room for that many to come back, and those that come back beyond <paramref name="max"/> are
    /// destroyed.
    /// </summary>
    protected Engine.Collections.ObjectPool<T> NewPool(
        Func<T> create, int initialCapacity, int max, bool collectionChecks = false) =>
        new(create, initialCapacity)
        {
            OnGet = GetSetup,
            OnRelease = ReleaseSetup,
            OnDiscard = DestroySetup,
            MaxKept = max,
            CheckReleases = collectionChecks,
        };

    protected virtual T CreateSetup() => Template.Instantiate();

    protected virtual void GetSetup(T instance) => instance.SceneObject.SetActive(true);

    protected virtual void ReleaseSetup(T instance) => instance.SceneObject.SetActive(false);

    protected virtual void DestroySetup(T instance) => instance.SceneObject.Destroy();
}
