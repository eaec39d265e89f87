namespace Tarnhold.Economy.Parameters;

/// <summary>The stat that a parameter or a step is about.</summary>
public enum ParameterTypes
{
    None,
    Damage,
    Hp,
    ConversionSpeed,
}

/// <summary>How a step changes a parameter.</summary>
public enum UpgradeMode
{
    /// <summary>Added before the multipliers.</summary>
    AddBase,
    Multiplier,

    /// <summary>Added after the multipliers.</summary>
    AddTotal,
}

/// <summary>Marks the description of an upgrade.</summary>
public interface IUpgradeInfo;

/// <summary>One step of an upgrade, or the boost of a character or a power-up.</summary>
public class UpgradeParameterInfo<T> : IUpgradeInfo where T : struct
{
    public ParameterTypes Type;
    public UpgradeMode Mode;
    public T Value;
}

/// <inheritdoc/>
public sealed class FloatUpgradeParameterInfo : UpgradeParameterInfo<float>;

/// <inheritdoc/>
public sealed class IntUpgradeParameterInfo : UpgradeParameterInfo<int>;
