using Tarnhold.Engine.Physics;
using Tarnhold.Foundation.Pools;

namespace Tarnhold.Game.Battle.Damage;

/// <summary>
/// Turns a collider, a line or an area into damage. All queries share the run's two buffers, so an action must not
/// start another query of the same kind.
/// </summary>
public static class PhysicsUtils
{
    private static CastHit[] Hits => CacheSingle<CastHit[]>.Read()!;

    private static Collider[] Colliders => CacheSingle<Collider[]>.Read()!;

    public static void RaycastNonAlloc(
        Vector3 start, Vector3 direction, float maxDistance, LayerMask mask, Action<Collider>? action) =>
        ForEachHit(PhysicsQuery.Raycast(new Ray(start, direction), Hits, maxDistance, mask), action);

    /// <summary>Sweeps an unturned box whose full size is <paramref name="extends"/>.</summary>
    public static void BoxRaycastNonAlloc(
        Vector3 start, Vector3 direction, Vector3 extends, float maxDistance, LayerMask mask, Action<Collider>? action)
    {
        var ray = new Ray(start, direction);
        ForEachHit(PhysicsQuery.BoxCast(ray, extends / 2, Quaternion.Identity, Hits, maxDistance, mask), action);
    }

    public static void SphereCastNonAlloc(
        Vector3 start, float radius, Vector3 direction, float maxDistance, LayerMask mask, Action<Collider>? action) =>
        ForEachHit(PhysicsQuery.SphereCast(new Ray(start, direction), radius, Hits, maxDistance, mask), action);

    public static void OverlapSphereCastNonAlloc(Vector3 center, float radius, LayerMask mask, Action<Collider>? action)
    {
        foreach (var collider in Overlap(center, radius, mask))
            action?.Invoke(collider);
    }

    public static bool TryDealSingleDamage(
        Collider collider, int damage, Team team, LayerMask mask, params IDamageParameter[] damageParameters) =>
        mask.Contains(collider.SceneObject.Layer)
        && collider.AttachedBody?.GetComponent<DamageableMono>() is { } damageable
        && damageable.TryDealDamage(damage, team, damageParameters);

    /// <summary>Offers the damage to everyone in the sphere. True when nobody refused it.</summary>
    public static bool TryDealOverlapAOEDamage(
        Vector3 center, float radius, int damage, Team team, LayerMask mask, params IDamageParameter[] damageParameters)
    {
        var allTookIt = true;
        foreach (var collider in Overlap(center, radius, mask))
            allTookIt &= TryDealSingleDamage(collider, damage, team, mask, damageParameters);
        return allTookIt;
    }

    private static ReadOnlySpan<Collider> Overlap(Vector3 center, float radius, LayerMask mask) =>
        Colliders.AsSpan(0, PhysicsQuery.OverlapSphere(center, radius, Colliders, mask));

    private static void ForEachHit(int count, Action<Collider>? action)
    {
        foreach (var hit in Hits.AsSpan(0, count))
            action?.Invoke(hit.Collider);
    }
}
