using Tarnhold.Engine.Physics;
using Tarnhold.Game.Battle.Damage;

namespace Tarnhold.Game.Battle.Detection;

/// <summary>Knows whom its owner can reach.</summary>
public interface IEnemyDetector
{
    bool HasTargets { get; }

    /// <summary>The live list, in the order of detection: copy it before hurting anyone in it.</summary>
    List<DamageableMono> Enemies { get; }
}

/// <summary>Keeps the list of those that its owner's side may hurt; a subclass says how they are found.</summary>
public abstract class EnemyDetector : Component, IEnemyDetector
{
    [Serialized] private DamageableMono _ownDamageable = null!;

    /// <summary>The room that the list starts with, not a limit.</summary>
    [Serialized] private int _maxEnemies = 10;
    [Serialized] private float _validateEnemiesPeriod = 0.5f;

    public bool HasTargets => Enemies.Count > 0;

    public List<DamageableMono> Enemies => field ??= new List<DamageableMono>(_maxEnemies);

    protected Team OwnTeam => _ownDamageable.CurrentTeam;

    public virtual void Init(float viewRadiusValue)
    {
        if (SceneObject.ActiveInHierarchy)
            StartRoutine(DropDestroyedSoon());
    }

    /// <summary>The first of equals wins.</summary>
    public DamageableMono? NearestTo(Vector3 point)
    {
        DamageableMono? nearest = null;
        var least = float.PositiveInfinity;
        foreach (var enemy in Enemies)
        {
            if (enemy.Exists() && Vector3.DistanceSquared(enemy.Transform.Position, point) is var gap && gap < least)
                (nearest, least) = (enemy, gap);
        }

        return nearest;
    }

    /// <summary>A body is listed once for each of its colliders that is offered.</summary>
    protected bool TryAddEnemy(Collider collider, out DamageableMono damageable)
    {
        if (!TryFind(collider, out damageable) || damageable.Transform == Transform)
            return false;
        if (!damageable.CanDealDamage(OwnTeam))
            return false;

        Enemies.Add(damageable);
        return true;
    }

    protected bool TryRemoveEnemy(Collider collider, out DamageableMono damageable)
    {
        if (!TryFind(collider, out damageable))
            return false;

        Remove(damageable);
        return true;
    }

    protected void Add(DamageableMono damageable)
    {
        if (!Enemies.Contains(damageable))
            Enemies.Add(damageable);
    }

    protected virtual void Remove(DamageableMono damageable) => Enemies.Remove(damageable);

    /// <summary>Drops one that can no longer be hurt.</summary>
    protected bool TryRemove(DamageableMono damageable)
    {
        if (damageable.CanDealDamage(OwnTeam))
            return false;

        Remove(damageable);
        return true;
    }

    protected void ClearEnemies() => Enemies.Clear();

    private static bool TryFind(Collider collider, out DamageableMono damageable) =>
        (damageable = collider.AttachedBody?.GetComponent<DamageableMono>()!) is not null;

    private IEnumerator<Wait> DropDestroyedSoon()
    {
        yield return Wait.Seconds(_validateEnemiesPeriod);
        Enemies.RemoveAll(static enemy => !enemy.Exists());
    }
}
