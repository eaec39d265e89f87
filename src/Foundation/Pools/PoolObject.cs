namespace Tarnhold.Foundation.Pools;

/// <summary>Lets content send an object that was taken by key back to its pool.</summary>
public sealed class PoolObject : Component
{
    [Serialized] public bool InPoolOnDisable { get; set; }

    public void ReturnToPool() => this.ReturnToThePool();
}
