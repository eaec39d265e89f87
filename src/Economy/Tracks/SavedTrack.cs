using Tarnhold.Economy.Products;
using Tarnhold.Persistence.Saving;

namespace Tarnhold.Economy.Tracks;

/// <summary>
/// An asset whose steps are bought one after another. The first step is the state that the player starts in, and is
/// never sold. The asset's name forms the key under which the index is saved.
/// </summary>
public abstract class SavedTrack : Asset
{
    public event Action<UpgradeReward>? Upgraded;

    [Serialized] public UpgradableProduct[] Upgrades { get; private set; } = [];

    /// <inheritdoc cref="IUpgradeHolder.IsLoopedUpgrades"/>
    [Serialized] public bool IsLoopedUpgrades { get; set; }

    /// <summary>The rewards of the steps; a step without one has a blank.</summary>
    public UpgradeReward[] AllUpgrades => field ??= [.. Upgrades.Select(step => step.Reward ?? new UpgradeReward())];

    public int CurrentUpgradeIndex
    {
        get => Math.Max(0, SaveManager.Load(IndexKey, 0));
        set
        {
            SaveManager.Save(IndexKey, TrackIndex.Normalise(value, Upgrades.Length, IsLoopedUpgrades));
            Upgraded?.Invoke(CurrentUpgrade);
        }
    }

    public UpgradeReward CurrentUpgrade => TrackIndex.Nearest(AllUpgrades, CurrentUpgradeIndex);

    private protected string IndexKey => field ??= $"shop.{Name}.Upgrades";

    /// <summary>Null when the track is complete.</summary>
    private protected UpgradableProduct? StepOnOffer =>
        CurrentUpgradeIndex == Upgrades.Length - 1 ? null : GetNextProduct();

    public UpgradableProduct GetProduct() => TrackIndex.Nearest(Upgrades, CurrentUpgradeIndex);

    public UpgradableProduct GetNextProduct() => TrackIndex.Nearest(Upgrades, CurrentUpgradeIndex + 1L);
}
