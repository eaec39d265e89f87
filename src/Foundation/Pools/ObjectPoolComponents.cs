namespace Tarnhold.Foundation.Pools;

/// <summary>A pool whose instances are active while they are out and inactive while they rest.</summary>
public sealed class ObjectPoolComponents<T> : ComponentPool<T> where T : Component
{
    public override T Get()
    {
        var instance = base.Get();
        instance.SceneObject.SetActive(true);
        return instance;
    }

    private protected override T Copy(bool isPreload) => Template.Instantiate(Parent, keepWorldPlacement: !isPreload);

    private protected override void Rest(T instance) => instance.SceneObject.SetActive(false);
}

/// <summary>A pool that leaves showing and hiding to its user. Copies keep the template's world placement.</summary>
public sealed class ObjectPoolOld<T> : ComponentPool<T> where T : Component
{
    private protected override T Copy(bool isPreload) => Template.Instantiate();
}
