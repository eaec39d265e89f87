using Tarnhold.Foundation.Pools;

namespace Tarnhold.Game.Battle.Units;

/// <summary>
/// Keeps the zombies of each kind that have left the field, so that a fight makes a body only when more of that kind
/// stand at once than ever before. A plain kind is a copy of the shared body, which it dresses in its own mesh and
/// materials, so that a pool shared by kinds would hand one kind's dress to another; one with a body of its own copies
/// that.
/// </summary>
public sealed class ZombiesFactory : PoolerBase<Zombie>
{
    private const int InitialCapacity = 10;

    /// <summary>Of each kind; more than a shipped fight fields at once.</summary>
    private const int MostKept = 60;

    [Serialized] private Zombie _zombieTemplate = null!;

    private readonly Dictionary<ActorPreset, Engine.Collections.ObjectPool<Zombie>> _pools = [];

    protected override Zombie Template => _zombieTemplate;

    /// <summary>
    /// The kind's zombie, active and placed under the factory; <see cref="ActorHolder.Init"/> begins its life.
    /// </summary>
    public Zombie Get(ActorPreset preset)
    {
        if (!_pools.TryGetValue(preset, out var pool))
        {
            var template = preset.FromTemplate ? Required(preset.Template?.Value) : _zombieTemplate;
            _pools[preset] = pool = NewPool(() => Copy(template), InitialCapacity, MostKept);
        }

        return pool.Get();
    }

    /// <summary>Loads now the bodies of their own that these kinds have, so that none is read amid a fight.</summary>
    public static void Expect(IEnumerable<ActorPreset> presets)
    {
        foreach (var preset in presets)
        {
            if (preset.FromTemplate)
                _ = preset.Template?.Value;
        }
    }

    /// <summary>Takes back a zombie of the kind that it last lived as.</summary>
    public override void Release(Zombie zombie)
    {
        if (_pools.TryGetValue(zombie.Preset, out var pool))
            pool.Release(zombie);
        else
            DestroySetup(zombie);
    }

    protected override Zombie CreateSetup() => Copy(_zombieTemplate);

    protected override void ReleaseSetup(Zombie zombie)
    {
        zombie.Transform.SetParent(Transform);
        zombie.Ragdoll.ResetBones();
        base.ReleaseSetup(zombie);
    }

    private static Zombie Required(ActorHolder? template) => template as Zombie ??
        throw new InvalidOperationException("A zombie kind with a body of its own names no zombie as its template.");

    private Zombie Copy(Zombie template) => template.Instantiate(Transform);
}
