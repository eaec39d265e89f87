using Tarnhold.Engine.Collections;

namespace Tarnhold.Game.Battle.Units;

/// <summary>
/// Keeps the zombies of each kind that have left the field, so that a fight makes a body only when more of that kind
/// stand at once than ever before. A plain kind is a copy of the shared body; one with a body of its own copies that.
/// </summary>
public sealed class ZombiesFactory : Component
{
    /// <summary>Of each kind; more than a shipped fight fields at once.</summary>
    private const int MostKept = 60;

    [Serialized] private Zombie _template = null!;

    private readonly Dictionary<ActorPreset, ObjectPool<Zombie>> _pools = [];

    /// <summary>The kind's zombie, active and placed under the factory; <see cref="ActorHolder.Init"/> begins its life.</summary>
    public Zombie Get(ActorPreset preset)
    {
        if (!_pools.TryGetValue(preset, out var pool))
            _pools[preset] = pool = NewPool(preset.FromTemplate ? Required(preset.Template?.Value) : _template);
        return pool.Get();
    }

    /// <summary>Loads now the bodies of their own that these kinds have, so that none is read in the middle of a fight.</summary>
    public static void Expect(IEnumerable<ActorPreset> presets)
    {
        foreach (var preset in presets)
        {
            if (preset.FromTemplate)
                _ = preset.Template?.Value;
        }
    }

    /// <summary>Takes back a zombie of the kind that it last lived as.</summary>
    public void Release(Zombie zombie)
    {
        if (_pools.TryGetValue(zombie.Preset, out var pool))
            pool.Release(zombie);
        else
            zombie.SceneObject.Destroy();
    }

    private static Zombie Required(ActorHolder? template) => template as Zombie ??
        throw new InvalidOperationException("A zombie kind with a body of its own names no zombie as its template.");

    private ObjectPool<Zombie> NewPool(Zombie template) => new(() => template.Instantiate(Transform))
    {
        OnGet = zombie => zombie.SceneObject.SetActive(true),
        OnRelease = Rest,
        OnDiscard = zombie => zombie.SceneObject.Destroy(),
        MaxKept = MostKept,
    };

    private void Rest(Zombie zombie)
    {
        zombie.Transform.SetParent(Transform);
        zombie.Ragdoll.ResetBones();
        zombie.SceneObject.SetActive(false);
    }
}
