/*
 * Holds what the melee and ranged weapons share: configuration, level, team, enemy detector, view
 * and boostable values. Init must come before Firing and Equip, which read the configuration
 * through Equipped and throw without one. The derived classes set the base damage and supply the
 * attack itself as a coroutine. A change of AttackMultiplier reaches the animator through its
 * event.
 */
using Tarnhold.Game.Battle.Animators;
using Tarnhold.Game.Battle.Characters;
using Tarnhold.Game.Battle.Damage;
using Tarnhold.Game.Battle.Detection;
using Tarnhold.Game.Battle.Equipment;
using Tarnhold.Game.Boot;

namespace Tarnhold.Game.Battle.Weapons;

/// <summary>One of a character's two weapons. Until it is first given a configuration, it cannot attack.</summary>
public abstract class WeaponController : Component
{
    [Serialized] private WeaponViewsHolder _weaponViews = null!;

    /// <summary>A projectile has left.</summary>
    public event Action? Shooted;

    [Serialized] public WeaponAnimatorController WeaponAnimator { get; private set; } = null!;

    [Serialized] public EnemyDetector EnemyDetector { get; private set; } = null!;

    /// <summary>Whether this is the weapon in the character's hand.</summary>
    [Serialized] public bool IsActive { get; private set; }

    public WeaponConfig? Config { get; private set; }

    /// <summary>The level of the equipped item; 0 for none.</summary>
    public int Level { get; private set; }

    public Team Team { get; private set; }

    /// <summary>
    /// Set again by each Init; the ranged weapon clears it at a crossbow's first, empty release.
    /// </summary>
    public bool IsFirstShoot { get; protected set; }

    public BoostableParameter AttackMultiplier { get; } = new(0);

    public BoostableParameter DamageValue { get; } = new(0);

    /// <summary>
    /// Level is 0 until Init, so an unequipped slot cannot attack even with enemies in reach.
    /// </summary>
    public bool CanAttack => Level > 0 && EnemyDetector.HasTargets;

    public AttackType AttackType => Config?.AttackType ?? AttackType.Melee;

    public WeaponView? CurrentWeaponView => _weaponViews.WeaponView;

    public GameSettings GameSettings => field ??= GameSettings.Instance;

    protected WeaponConfig Equipped => Config ?? throw new InvalidOperationException($"{this} is not equipped.");

    public virtual void Init(WeaponConfig config, int level, Team team)
    {
        (Config, Level, Team) = (config, level, team);
        EnemyDetector.Init(config.AttackRadius);
        // Config is already stored, so that a change raised here sets the speed for the new
        // weapon's attack type.
        AttackMultiplier.BaseValue = config.AnimMultiplier;
        _weaponViews.SetLevel(level);
        // Equipping an item does not draw it: a weapon that is not in hand stays hidden until
        // ShowWeapon.
        if (!IsActive)
            _weaponViews.HideView();
        IsFirstShoot = true;
    }

    /// <summary>One attack, with the rest that follows it.</summary>
    public abstract IEnumerator<Wait> Firing();

    public void SetAttackRadius(float radius) => EnemyDetector.Init(radius);

    /// <summary>
    /// Undoes SetAttackRadius; without a configuration there is no radius to return to.
    /// </summary>
    public void ResetAttackRadius()
    {
        if (Config is not null)
            SetAttackRadius(Config.AttackRadius);
    }

    /// <summary>
    /// Equip passes this as the callback of the animation's SwitchWeaponState event, so the weapon
    /// appears during the movement, not at its start.
    /// </summary>
    public void ShowWeapon()
    {
        IsActive = true;
        _weaponViews.ShowView();
    }

    public void HideWeapon()
    {
        IsActive = false;
        _weaponViews.HideView();
    }

    /// <summary>Draws the weapon, or puts it away.</summary>
    public IEnumerator<Wait> Equip(bool isEquip) => WeaponAnimator.PlayOnce(
        isEquip ? Equipped.EquipAnimType : Equipped.DisarmAnimType,
        new(AnimEvent.SwitchWeaponState, isEquip ? ShowWeapon : HideWeapon));

    public void OnShooted() => Shooted?.Invoke();

    protected override void WhenCreated() => AttackMultiplier.ValueChanged += UpdateAttackSpeed;

    protected override void WhenDestroyed() => AttackMultiplier.ValueChanged -= UpdateAttackSpeed;

    /// <summary>
    /// With a maximum of 3, a boosted speed of 4.5 plays at 3, and a negative one at 0.
    /// </summary>
    private void UpdateAttackSpeed(float speed)
    {
        if (Config is not null)
            WeaponAnimator.SetAttackSpeed(Config.AttackType, Math.Clamp(speed, 0, GameSettings.MaxSpeedMultiplier));
    }
}
