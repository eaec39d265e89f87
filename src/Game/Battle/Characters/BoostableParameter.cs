using Tarnhold.Economy.Parameters;

namespace Tarnhold.Game.Battle.Characters;

/// <summary>Something that raises a <see cref="BoostableParameter"/> for as long as it is added to it.</summary>
public interface IBooster
{
    UpgradeMode Mode { get; }

    float BoostValue { get; }
}

/// <summary>A number that timed boosts change: (base + additions) × multipliers + additions to the total.</summary>
public sealed class BoostableParameter(float baseValue)
{
    private readonly List<IBooster> _boosters = [];

    private float _base = baseValue;
    private float _currentValue = baseValue;
    private float _additionalBaseAmount;
    private float _additionalMultiplier = 1;
    private float _additionalTotalAmount;

    /// <summary>Raised after every recomputation, even one that changed nothing.</summary>
    public event Action<float>? ValueChanged;

    public float BaseValue
    {
        get => _base;
        set
        {
            _base = value;
            Recompute();
        }
    }

    /// <summary>A value that is set here holds only until the next recomputation.</summary>
    public float Value
    {
        get => _currentValue;
        set
        {
            _currentValue = value;
            ValueChanged?.Invoke(value);
        }
    }

    /// <summary>A booster counts once, however often it is added.</summary>
    public void AddBooster(IBooster booster)
    {
        if (_boosters.Contains(booster))
            return;

        _boosters.Add(booster);
        Recompute();
    }

    public void RemoveBooster(IBooster booster)
    {
        _boosters.Remove(booster);
        Recompute();
    }

    /// <summary>Clears the sums, but neither the boosters nor the value.</summary>
    public void Reset() => (_additionalBaseAmount, _additionalMultiplier, _additionalTotalAmount) = (0, 1, 0);

    private void Recompute()
    {
        Reset();
        foreach (var booster in _boosters)
        {
            switch (booster.Mode)
            {
                case UpgradeMode.AddBase:
                    _additionalBaseAmount += booster.BoostValue;
                    break;
                case UpgradeMode.Multiplier:
                    _additionalMultiplier *= booster.BoostValue;
                    break;
                case UpgradeMode.AddTotal:
                    _additionalTotalAmount += booster.BoostValue;
                    break;
            }
        }

        Value = (_base + _additionalBaseAmount) * _additionalMultiplier + _additionalTotalAmount;
    }
}
