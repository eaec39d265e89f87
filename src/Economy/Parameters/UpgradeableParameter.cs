namespace Tarnhold.Economy.Parameters;

/// <summary>A stat of a preset: the designer's base value, and the steps applied to it since it was loaded.</summary>
public abstract class UpgradeableParameter<T> : IUpgradeable<T> where T : struct, INumber<T>
{
    [Serialized] private ParameterTypes _parameterType;

    public event Action? Changed;

    /// <summary>Only a label: a parameter takes steps either way.</summary>
    [Serialized] public bool IsUpgradeable { get; set; } = true;

    public ParameterTypes Type
    {
        get => _parameterType;
        set => _parameterType = value;
    }

    [Serialized] public T ValueBase { get; set; }

    public T AdditionalBaseAmount { get; private set; }

    public T AdditionalMultiplier { get; private set; } = T.One;

    public T AdditionalTotalAmount { get; private set; }

    public T Value => AdditionalTotalAmount + (ValueBase + AdditionalBaseAmount) * GetAdditionalMultiplier();

    /// <summary>A multiplier of 0 counts as 1, so that a step left blank cannot wipe a stat out.</summary>
    public T GetAdditionalMultiplier() => T.IsZero(AdditionalMultiplier) ? T.One : AdditionalMultiplier;

    /// <summary>Applies the step, whichever stat it was meant for.</summary>
    public void Upgrade(UpgradeParameterInfo<T> info)
    {
        switch (info.Mode)
        {
            case UpgradeMode.AddBase:
                AdditionalBaseAmount += info.Value;
                break;
            case UpgradeMode.Multiplier:
                AdditionalMultiplier *= info.Value;
                break;
            case UpgradeMode.AddTotal:
                AdditionalTotalAmount += info.Value;
                break;
        }

        Changed?.Invoke();
    }

    public void Reset()
    {
        (AdditionalBaseAmount, AdditionalMultiplier, AdditionalTotalAmount) = (T.Zero, T.One, T.Zero);
        Changed?.Invoke();
    }
}

/// <inheritdoc/>
public sealed class FloatUpgradeableParameter : UpgradeableParameter<float>;

/// <inheritdoc/>
public sealed class IntUpgradeableParameter : UpgradeableParameter<int>;
