namespace Tarnhold.Economy.Parameters;

/// <summary>A number that upgrade steps can raise.</summary>
public interface IUpgradeable<T> where T : struct
{
    T Value { get; }

    void Upgrade(UpgradeParameterInfo<T> info);

    void Reset();
}

/// <summary>A preset that lets upgrades and tools reach its stats.</summary>
public interface IUpgradeable
{
    /// <summary>A new list each time.</summary>
    List<FloatUpgradeableParameter> GetParameters();
}
