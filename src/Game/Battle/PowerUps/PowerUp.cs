/*
 * Boosts a set of parameters for a limited time by adding itself to each as a booster. Activate
 * starts the clock, PowerUpManager calls Update in every frame to run it down, and Deactivate
 * takes the booster off again. The subclasses just choose the parameters: weapon damage, attack
 * speed or the money value. The saved entry holds the unlocked flag, but not the time left.
 */
using Tarnhold.Economy.Parameters;
using Tarnhold.Game.Battle.Characters;
using Tarnhold.Game.Battle.Weapons;
using Tarnhold.Game.Merge.Loot;

namespace Tarnhold.Game.Battle.PowerUps;

/// <summary>A timed boost of some of the party's numbers.</summary>
public abstract class PowerUp(PowerUpData data, PowerUpPreset preset, BoostableParameter[] parameters) : IBooster
{
    /// <summary>It was unlocked, or has begun or ended.</summary>
    public event Action<PowerUp>? StateChanged;

    public PowerUpPreset Preset { get; } = preset;

    /// <summary>Its entry in the saved record.</summary>
    public PowerUpData Data { get; } = data;

    public bool Active { get; private set; }

    public float LeftTime { get; private set; }

    public PowerUpType Type => Preset.Type;

    public bool Unlocked => Data.Unlocked;

    public UpgradeMode Mode => Preset.Boost.Mode;

    public float BoostValue => Preset.Boost.Value;

    public void Activate()
    {
        (LeftTime, Active) = (Preset.Duration, true);
        // Active is set before this because listeners read it: PowerUpEffectsController switches
        // its effect by it. The parameters are boosted after the listeners have run.
        StateChanged?.Invoke(this);
        foreach (var parameter in parameters)
            parameter.AddBooster(this);
    }

    public void Deactivate()
    {
        Active = false;
        StateChanged?.Invoke(this);
        foreach (var parameter in parameters)
            parameter.RemoveBooster(this);
    }

    public void Unlock()
    {
        // Written into the entry that the manager's record holds, so the next CaptureState saves
        // it.
        Data.Unlocked = true;
        StateChanged?.Invoke(this);
    }

    public void Update()
    {
        if (!Active)
            return;

        LeftTime -= Time.Delta;
        // The time may pass below zero: 0.01 left less a frame of 0.02 gives -0.01, which ends the
        // boost in that frame.
        if (LeftTime <= 0)
            Deactivate();
    }
}

/// <summary>Makes every weapon hit harder.</summary>
public sealed class DamagePowerUp(PowerUpData data, PowerUpPreset preset, IEnumerable<WeaponController> weapons)
    : PowerUp(data, preset, [.. weapons.Select(weapon => weapon.DamageValue)]);

/// <summary>Makes every weapon strike faster.</summary>
public sealed class SpeedUpPowerUp(PowerUpData data, PowerUpPreset preset, IEnumerable<WeaponController> weapons)
    : PowerUp(data, preset, [.. weapons.Select(weapon => weapon.AttackMultiplier)]);

/// <summary>Makes every kill pay more.</summary>
public sealed class MoneyPowerUp(PowerUpData data, PowerUpPreset preset, ItemsDropper itemsDropper)
    : PowerUp(data, preset, [itemsDropper.MoneyValue]);
