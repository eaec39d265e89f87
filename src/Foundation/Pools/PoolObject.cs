namespace Tarnhold.Foundation.Pools;

/// <summary>Lets content send an object that was taken by key back to its pool.</summary>
public sealed class PoolObject : Component
{
    [Serialized] public bool InPoolOnDisable { get; set; }

    /// <summary>Goes back the way it was taken: by key, or else from a scene pool, whose beacon knows the way.</summary>
    public void ReturnToPool()
    {
        if (!PoolHandler.HasHandedOut(this) && GetComponent<PoolBeacon>()?.ThisBeacon is { } beacon)
            beacon.ReturnToThePool();
        else
            this.ReturnToThePool();
    }
}
