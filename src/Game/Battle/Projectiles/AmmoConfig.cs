using Tarnhold.Economy.Parameters;
using Tarnhold.Foundation.Pools;
using Tarnhold.Game.Battle.Damage;

namespace Tarnhold.Game.Battle.Projectiles;

/// <summary>One kind of projectile, and the way to fire one.</summary>
public sealed class AmmoConfig : Asset, IUpgradeable
{
    /// <summary>For a <see cref="ShootingBehaviour"/>: the shot is a sweep, and nothing flies.</summary>
    public bool IsInstant;
    public FloatUpgradeableParameter MovementSpeed = new();
    public AmmoHandler? Template;

    /// <summary>A body that dies of the hit is pushed by (flight direction + <see cref="PowerDir"/>) x this.</summary>
    public float Power;
    public Vector3 PowerDir;
    public bool FromPool;
    public string PoolName = "";
    public FloatUpgradeableParameter Damage = new();

    /// <summary>At 0, only the body that is touched is hurt.</summary>
    public FloatUpgradeableParameter AOERadius = new();

    /// <summary>How many colliders an instant shot goes through.</summary>
    public FloatUpgradeableParameter PiercedObjects = new();
    public LayerMask LayerMask;
    public IDamageParameter[] Effects = [];
    public bool HasHitEffect;
    public SceneObject? HitEffect;
    public bool EffectFromPool;
    public string EffectPoolName = "";

    public List<FloatUpgradeableParameter> GetParameters() => [MovementSpeed, Damage, AOERadius, PiercedObjects];

    public AmmoHandler Create() => FromPool ? PoolHandler.Get<AmmoHandler>(PoolName) : Required(Template).Instantiate();

    /// <summary>Aims at where the target is now.</summary>
    public AmmoHandler CreateAndFire(Transform from, DamageableMono target, int damage, Team team)
    {
        var ammo = Create();
        ammo.Transform.SetPositionAndRotation(from.Position, from.Rotation);
        ammo.Fire(target.CenterPosition, this, damage, team);
        return ammo;
    }

    public AmmoHandler CreateAndFire(Transform from, DamageableMono target, Team team) =>
        CreateAndFire(from, target, (int)Damage.Value, team);

    internal void ShowHitEffect(Vector3 position)
    {
        if (!HasHitEffect)
            return;

        if (EffectFromPool)
            PoolHandler.Get<Transform>(EffectPoolName).Position = position;
        else
            Required(HitEffect).Instantiate().Transform.Position = position;
    }

    private T Required<T>(T? template) where T : class =>
        template ?? throw new InvalidOperationException($"{this} has neither a pool nor a template to use.");
}
