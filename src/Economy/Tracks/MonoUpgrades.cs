using Tarnhold.Economy.Products;

namespace Tarnhold.Economy.Tracks;

/// <summary>A track on a scene object. It is not saved, and starts at its first step.</summary>
public sealed class MonoUpgrades : Component, IUpgradeHolder
{
    public event Action<UpgradeReward>? Upgraded;

    [Serialized] public UpgradeReward[] Upgrades { get; private set; } = [];

    [Serialized] public bool IsLoopedUpgrades { get; set; }

    public int CurrentUpgradeIndex
    {
        get;
        set
        {
            field = TrackIndex.Normalise(value, Upgrades.Length, IsLoopedUpgrades);
            Upgraded?.Invoke(CurrentUpgrade);
        }
    }

    public UpgradeReward CurrentUpgrade => Upgrades[CurrentUpgradeIndex];

    public UpgradeContainer<T> GetContainer<T>() where T : UpgradeReward => new(this);
}
