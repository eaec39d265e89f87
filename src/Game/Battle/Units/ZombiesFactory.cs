using Tarnhold.Foundation.Pools;

namespace Tarnhold.Game.Battle.Units;

/// <summary>
/// Keeps the zombies of the shared body that have left the field, each kind apart: a kind dresses the body in its own
/// mesh and materials, which a shared pool would hand on to another kind. A kind with a body of its own is not kept.
/// </summary>
public sealed class ZombiesFactory : PoolerBase<Zombie>
{
    private const int InitialCapacity = 10;
    private const int MostKept = 25;

    [Serialized] private Zombie _zombieTemplate = null!;

    private readonly Dictionary<ActorPreset, Engine.Collections.ObjectPool<Zombie>> _pools = [];

    protected override Zombie Template => _zombieTemplate;

    /// <summary>
    /// The kind's zombie, active and placed under the factory; <see cref="ActorHolder.Init"/> begins its life.
    /// </summary>
    public Zombie Get(ActorPreset preset)
    {
        if (preset.FromTemplate)
            throw new ArgumentException($"{preset} has a body of its own, which is made afresh for each life.");
        if (!_pools.TryGetValue(preset, out var pool))
            _pools[preset] = pool = NewPool(InitialCapacity, MostKept);
        return pool.Get();
    }

    /// <summary>Takes back a zombie of the kind that it last lived as.</summary>
    public override void Release(Zombie zombie)
    {
        if (_pools.TryGetValue(zombie.Preset, out var pool))
            pool.Release(zombie);
        else
            DestroySetup(zombie);
    }

    protected override Zombie CreateSetup() => _zombieTemplate.Instantiate(Transform);

    protected override void ReleaseSetup(Zombie zombie)
    {
        zombie.Transform.SetParent(Transform);
        zombie.Ragdoll.ResetBones();
        base.ReleaseSetup(zombie);
    }
}
