namespace Tarnhold.Game.Battle.Damage;

/// <summary>Sits beside a unit's health, and hears of each accepted hit before it takes any health.</summary>
public abstract class DamagablesEffect : Component
{
    public abstract void TakeDamage(float count, Team team, IDamageParameter[] damageParameters);
}

/// <summary>Remembers the latest push, for the body to fly along when it dies.</summary>
public sealed class HitVelocityEffect : DamagablesEffect
{
    public Vector3 HitVelocity { get; private set; }

    public override void TakeDamage(float count, Team team, IDamageParameter[] damageParameters)
    {
        foreach (var parameter in damageParameters)
        {
            if (parameter is not HitInfo hit)
                continue;

            HitVelocity = hit.HitVelocity;
            return;
        }
    }
}

/// <summary>Marks the object that holds a unit's damage effects.</summary>
public sealed class DamageEffectsInfo : Component;
