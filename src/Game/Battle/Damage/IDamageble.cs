namespace Tarnhold.Game.Battle.Damage;

/// <summary>Something that can be hurt. The team of a hit is always the attacker's.</summary>
public interface IDamageble
{
    /// <summary>The way in for attackers: false when the hit is refused.</summary>
    bool TryDealDamage(float damage, Team team, params IDamageParameter[] damageParameters);

    void DealDamage(float damage, Team team, params IDamageParameter[] damageParameters);

    void DealDamage(float damage);
}

/// <summary>Something more that is known about one hit.</summary>
public interface IDamageParameter;

/// <summary>Where a hit landed, and how it pushes a body that dies of it.</summary>
public sealed class HitInfo(Vector3 hitPoint, Vector3 hitNormal = default, Vector3 hitVelocity = default)
    : IDamageParameter
{
    public Vector3 HitPoint { get; } = hitPoint;

    public Vector3 HitNormal { get; } = hitNormal;

    public Vector3 HitVelocity { get; } = hitVelocity;
}
