/*
 * Adds a unit when one of its colliders enters the sphere, and then listens to that unit's events,
 * since death or a change of side brings no trigger exit by itself. Remove and WhenDisabled undo
 * the listening along with the listing.
 */
using Tarnhold.Engine.Physics;
using Tarnhold.Game.Battle.Damage;

namespace Tarnhold.Game.Battle.Detection;

/// <summary>Lists the enemies in the trigger sphere beside it, until they leave, die, change sides or vanish.</summary>
public sealed class ColliderEnemyDetector : EnemyDetector, ITriggerEnterHandler, ITriggerExitHandler
{
    private readonly Action<DamageableMono> _recheck;

    /// <summary>
    /// One stored delegate serves both events, so that Unsubscribe removes the same instance that
    /// was added.
    /// </summary>
    public ColliderEnemyDetector() => _recheck = damageable => TryRemove(damageable);

    private SphereCollider SphereCollider => field ??= SceneObject.RequireComponent<SphereCollider>();

    public override void Init(float viewRadiusValue)
    {
        base.Init(viewRadiusValue);
        SphereCollider.Radius = viewRadiusValue;
    }

    public void WhenTriggerEntered(Collider other)
    {
        if (!TryAddEnemy(other, out var enemy))
            return;

        enemy.OnDeath += Remove;
        enemy.DamageableSetupChanged += _recheck;
        enemy.StateChanged += _recheck;
    }

    public void WhenTriggerExited(Collider other) => TryRemoveEnemy(other, out _);

    protected override void Remove(DamageableMono damageable)
    {
        // Each call drops one listing and one set of handlers, matching one entered collider.
        Unsubscribe(damageable);
        base.Remove(damageable);
    }

    protected override void WhenDisabled()
    {
        // The list is the only record of whom to stop listening to, so it is cleared last.
        foreach (var enemy in Enemies)
            Unsubscribe(enemy);
        ClearEnemies();
    }

    private void Unsubscribe(DamageableMono enemy)
    {
        enemy.OnDeath -= Remove;
        enemy.DamageableSetupChanged -= _recheck;
        enemy.StateChanged -= _recheck;
    }
}
