using Tarnhold.Game.Battle.Damage;
using Tarnhold.Game.Battle.Waves;
using Tarnhold.Game.Merge.Items;
using Tarnhold.Presentation.Haptics;

namespace Tarnhold.Game.Battle.Effects;

/// <summary>Sets off an explosive, which hurts every living zombie and pushes it away from the blast.</summary>
public sealed class ExplosionHandler : Component
{
    [Serialized] private FightManager _fightManager = null!;
    [Serialized] private Transform _explosionPosition = null!;

    public void PlayExplosion(ExplosionItemPreset data)
    {
        var center = _explosionPosition.Position;

        // A copy, because a death may change the list.
        foreach (var unit in _fightManager.SpawnedEnemies.ToArray())
        {
            if (!unit.Exists() || unit.IsDead)
                continue;

            var push = (unit.Transform.Position - center).Normalized * data.Power;
            var hit = new HitInfo(Transform.Position, Vector3.Zero, push);
            unit.Damageable.TryDealDamage(data.Damage, Team.Player, [hit]);
        }

        VibrationManager.Vibrate(HapticKind.MediumImpact);
        ParticleManager.PlayEffect(data.EffectType, center);
    }
}
