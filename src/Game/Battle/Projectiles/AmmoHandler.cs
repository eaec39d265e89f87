using Tarnhold.Engine.Physics;
using Tarnhold.Foundation.Pools;
using Tarnhold.Game.Battle.Damage;
using Tarnhold.Game.Battle.Movement;

namespace Tarnhold.Game.Battle.Projectiles;

/// <summary>A projectile in flight. It ends at the first hit that counts, or when its time is up.</summary>
public sealed class AmmoHandler : Component, ITriggerEnterHandler
{
    /// <summary>Flies level, at the height that it starts from.</summary>
    [Serialized] private bool _resetY;

    private MovementBehaviourBase _movement = null!;
    private BattleFieldConfig _config = null!;
    private AmmoConfig? _ammoConfig;
    private Team _team;
    private int _damage;
    private bool _damageDealed;

    public void Fire(Vector3 target, AmmoConfig config, int damage, Team team)
    {
        (_ammoConfig, _damage, _team) = (config, damage, team);
        _movement.Enabled = true;
        _movement.Speed = config.MovementSpeed.Value;
        _movement.MoveTo(_resetY ? target with { Y = Transform.Position.Y } : target);
        _movement.StartMove();
        StartRoutine(Lifetime());
    }

    public void WhenTriggerEntered(Collider other)
    {
        if (_ammoConfig is not { } ammo || _damageDealed || !ammo.LayerMask.Contains(other.SceneObject.Layer))
            return;

        var (position, forward) = (Transform.Position, Transform.Forward);
        var hit = new HitInfo(position, -forward, (forward + ammo.PowerDir) * ammo.Power);
        var counts = ammo.AOERadius.Value > 0
            ? PhysicsUtils.TryDealOverlapAOEDamage(position, ammo.AOERadius.Value, _damage, _team, ammo.LayerMask, hit)
            : PhysicsUtils.TryDealSingleDamage(other, _damage, _team, ammo.LayerMask, hit);
        if (!counts)
            return;

        _damageDealed = true;
        ammo.ShowHitEffect(position);
        StopAllRoutines();
        Dispose();
    }

    protected override void WhenCreated()
    {
        _movement = SceneObject.RequireComponent<MovementBehaviourBase>();
        _movement.StopMove();
        _config = BattleFieldConfig.Instance;
    }

    // One that comes from the pool may be held ready for a while: its last flight must not go on meanwhile.
    protected override void WhenEnabled()
    {
        (_ammoConfig, _damageDealed) = (null, false);
        _movement.StopMove();
    }

    private IEnumerator<Wait> Lifetime()
    {
        yield return Wait.Seconds(_config.AmmoDestroyTime);
        Dispose();
    }

    private void Dispose()
    {
        if (_ammoConfig is { FromPool: true })
            this.ReturnToThePool();
        else
            SceneObject.Destroy();
    }
}
