/*
 * Revive starts a routine that shows the healing effect at the player, kills the units near this
 * object, shows the blast, and revives the player only after _reviveDelay seconds. Init must have
 * supplied the player before Revive is called.
 */
using Tarnhold.Engine.Physics;
using Tarnhold.Game.Battle.Damage;
using Tarnhold.Game.Flow.Party;

namespace Tarnhold.Game.Battle.Effects;

/// <summary>Brings the party back, after a blast that clears the ground around it.</summary>
public sealed class ReviveHandler : Component
{
    private const int MaxHits = 512;

    [Serialized] private SceneObject _explosion = null!;
    [Serialized] private SceneObject _healthEffect = null!;
    [Serialized] private float _radius;
    [Serialized] private LayerMask _layerMask;
    [Serialized] private float _reviveDelay = 1;

    private SinglePlayer _player = null!;

    public void Init(SinglePlayer player) => _player = player;

    public void Revive() => StartRoutine(Reviving());

    private IEnumerator<Wait> Reviving()
    {
        _healthEffect.Instantiate(_player.Transform.Position, Quaternion.Identity);
        KillNearbyUnits();
        _explosion.Instantiate(Transform.Position, _explosion.Transform.Rotation);
        yield return Wait.Seconds(_reviveDelay);
        _player.Revive();
    }

    private void KillNearbyUnits()
    {
        var hits = new CastHit[MaxHits];
        var upward = new Ray(Transform.Position, Vector3.Up);
        // Sweeps a sphere of _radius upwards by that same distance; at most MaxHits results fit
        // the buffer, and only the first count entries are filled.
        var count = PhysicsQuery.SphereCast(upward, _radius, hits, _radius, _layerMask);
        // Colliders without a body, or whose body has no DamageableLight, are passed over.
        foreach (var hit in hits.AsSpan(0, count))
            hit.Collider.AttachedBody?.GetComponent<DamageableLight>()?.Kill();
    }
}
