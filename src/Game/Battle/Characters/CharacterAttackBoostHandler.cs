using Tarnhold.Economy.Parameters;
using Tarnhold.Engine.Interface;
using Tarnhold.Game.Battle.Weapons;

namespace Tarnhold.Game.Battle.Characters;

/// <summary>Makes a tapped character attack faster for a while, and shows how much of that while is left.</summary>
public sealed class CharacterAttackBoostHandler : Component, IBooster
{
    [Serialized] private WeaponController[] _weapons = [];
    [Serialized] private SceneObject _effect = null!;
    [Serialized] private Image _fill = null!;
    [Serialized] private CallbackList _onApplied = new();

    private Settings _settings = new();
    private float _leftTime;

    /// <summary>Raised for every tap, also while the boost runs.</summary>
    public event Action? EffectApplied;

    public bool IsActive { get; set; }

    public UpgradeMode Mode => _settings.Boost.Mode;

    public float BoostValue => _settings.Boost.Value;

    public void Init(Settings settings)
    {
        _settings = settings;
        _effect.SetActive(false);
    }

    /// <summary>A tap during the boost starts it over rather than adding to it.</summary>
    public void ApplyEffect()
    {
        _leftTime = _settings.Duration;
        foreach (var weapon in _weapons)
            weapon.AttackMultiplier.AddBooster(this);
        IsActive = true;
        EffectApplied?.Invoke();
        _effect.SetActive(true);
        _onApplied.Invoke();
    }

    protected override void EachFrame()
    {
        if (!IsActive)
            return;

        _leftTime -= Time.Delta;
        _fill.FillAmount = _leftTime / _settings.Duration;
        if (_leftTime > 0)
            return;

        _effect.SetActive(false);
        foreach (var weapon in _weapons)
            weapon.AttackMultiplier.RemoveBooster(this);
        IsActive = false;
    }

    /// <summary>How strong a character's boost is, and for how many seconds.</summary>
    public sealed class Settings
    {
        public float Duration;
        public FloatUpgradeParameterInfo Boost = new();
    }
}
