namespace Tarnhold.Foundation.Pools;

/// <summary>
/// Hands out copies of one template and takes them back. A subclass calls <see cref="InitPool"/> first.
/// </summary>
public abstract class PoolerBase<T> : Component where T : Component
{
    [Serialized] private T _template = null!;

    private Engine.Collections.ObjectPool<T>? _pool;

    protected T Template => _template;

    private Engine.Collections.ObjectPool<T> Pool =>
        _pool ?? throw new InvalidOperationException("You need to call InitPool before using it.");

    public T Get() => Pool.Get();

    public virtual void Release(T instance) => Pool.Release(instance);

    /// <summary>Copies are made on demand; those that come back beyond <paramref name="max"/> are destroyed.</summary>
    protected void InitPool(int max = 20, bool collectionChecks = false) => _pool = new(CreateSetup)
    {
        OnGet = GetSetup,
        OnRelease = ReleaseSetup,
        OnDiscard = DestroySetup,
        MaxKept = max,
        CheckReleases = collectionChecks,
    };

    protected virtual T CreateSetup() => _template.Instantiate();

    protected virtual void GetSetup(T instance) => instance.SceneObject.SetActive(true);

    protected virtual void ReleaseSetup(T instance) => instance.SceneObject.SetActive(false);

    protected virtual void DestroySetup(T instance) => instance.SceneObject.Destroy();
}
