using Tarnhold.Engine.Particles;
using Tarnhold.Game.Battle.Animators;
using Tarnhold.Game.Battle.Damage;

namespace Tarnhold.Game.Battle.Projectiles;

/// <summary>One volley: at what, with what, and how fast.</summary>
/// <param name="Target">What to aim at.</param>
/// <param name="Offset">Added to the target's position.</param>
/// <param name="AmmoConfig">What is shot.</param>
/// <param name="Team">The shooter's side.</param>
/// <param name="SpreadRange">How far each shot may stray, along each axis.</param>
/// <param name="DelayInShootQueue">The pause after each shoot point.</param>
/// <param name="DelayBetweenShoots">The pause after the volley.</param>
public readonly record struct ShootInfo(
    Transform Target,
    Vector3 Offset,
    AmmoConfig AmmoConfig,
    Team Team,
    Vector3 SpreadRange,
    float DelayInShootQueue,
    float DelayBetweenShoots);

/// <summary>Fires from several points in turn, and then cools down.</summary>
public sealed class ShootingBehaviour : Component
{
    private const float InstantReach = 100;
    private static readonly Vector3 InstantSweep = new(5, 0.1f, 0.1f);

    [Serialized] private Transform[] _shootPoints = [];

    /// <summary>Leaves the timing to whatever clip plays: each of its attack events fires one shot.</summary>
    [Serialized] private bool _hasAnimation;
    [Serialized] private AnimatorController? _animatorControl;
    [Serialized] private bool _hasEffect;
    [Serialized] private ParticleSystem[] _shootEffects = [];

    /// <summary>Each point shows a projectile, and gets a new one a while after it has fired.</summary>
    [Serialized] private bool _recoverAmmo;

    /// <summary>How many of the effects belong to each point.</summary>
    [Serialized] private int _effectsInRow = 1;
    [Serialized] private AmmoHandler?[] _ammoInstances = [];
    [Serialized] private float _recoverTime;

    private int _currentBulletIndex;
    private bool _shootInProgress;
    private bool _isCooldown;

    /// <summary>Ignored during a volley and its cooldown.</summary>
    public void TryShooting(ShootInfo info)
    {
        if (!_shootInProgress && !_isCooldown)
            StartRoutine(Volley(info));
    }

    /// <summary>A shooter has no pose to return to.</summary>
    public void PlayIdle()
    {
    }

    protected override void WhenCreated() => Array.Resize(ref _ammoInstances, _shootPoints.Length);

    // A volley ends with its object's activity, and would otherwise block every later one.
    protected override void WhenDisabled()
    {
        StopAllRoutines();
        _shootInProgress = _isCooldown = false;
    }

    private IEnumerator<Wait> Volley(ShootInfo info)
    {
        (_shootInProgress, _currentBulletIndex) = (true, 0);
        if (_hasAnimation && _animatorControl is not null)
        {
            _animatorControl.EventCallback = new AnimActionCallbackData(AnimEvent.Attack, () => Shoot(info));
        }
        else
        {
            for (var i = 0; i < _shootPoints.Length; i++)
            {
                Shoot(info);
                yield return Wait.Seconds(info.DelayInShootQueue);
            }
        }

        (_shootInProgress, _isCooldown) = (false, true);
        yield return Wait.Seconds(info.DelayBetweenShoots);
        _isCooldown = false;
    }

    private void Shoot(ShootInfo info)
    {
        if (!info.AmmoConfig.IsInstant && _currentBulletIndex >= _shootPoints.Length)
            _currentBulletIndex = 0;
        if (_currentBulletIndex >= _shootPoints.Length || !info.Target.Exists())
            return;

        if (info.AmmoConfig.IsInstant)
            Sweep(_shootPoints[_currentBulletIndex].Position, info);
        else
            Launch(_currentBulletIndex, info);

        for (var i = 0; _hasEffect && i < _effectsInRow; i++)
            _shootEffects[_effectsInRow * _currentBulletIndex + i].Play();
        _currentBulletIndex++;
    }

    private static void Sweep(Vector3 origin, ShootInfo info)
    {
        var (ammo, pierced) = (info.AmmoConfig, 0);
        var direction = (AimPoint(info) - origin).Normalized;
        PhysicsUtils.BoxRaycastNonAlloc(origin, direction, InstantSweep, InstantReach, ammo.LayerMask, collider =>
        {
            if (pierced++ < ammo.PiercedObjects.Value)
                PhysicsUtils.TryDealSingleDamage(collider, (int)ammo.Damage.Value, info.Team, ammo.LayerMask);
        });
    }

    private void Launch(int point, ShootInfo info)
    {
        var config = info.AmmoConfig;
        var ammo = _recoverAmmo && _ammoInstances[point] is { } ready ? ready : Load(point, config);
        _ammoInstances[point] = null;
        ammo.Fire(AimPoint(info), config, (int)config.Damage.Value, info.Team);
        if (_recoverAmmo)
            StartRoutine(Refill(point, config));
    }

    private IEnumerator<Wait> Refill(int point, AmmoConfig config)
    {
        yield return Wait.Seconds(_recoverTime);
        _ammoInstances[point] ??= Load(point, config);
    }

    private AmmoHandler Load(int point, AmmoConfig config)
    {
        var ammo = config.Create();
        ammo.Transform.SetParent(_shootPoints[point]);
        ammo.Transform.SetPositionAndRotation(_shootPoints[point].Position, _shootPoints[point].Rotation);
        return ammo;
    }

    private static Vector3 AimPoint(ShootInfo info) =>
        info.Target.Position + info.Offset + Chance.Game.InsideBox(info.SpreadRange);
}
