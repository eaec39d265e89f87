using Tarnhold.Economy.Parameters;
using Tarnhold.Persistence.Saving;

namespace Tarnhold.Economy.Tracks;

/// <summary>A saved track of upgrades to one stat, outside the shop.</summary>
public sealed class UpgradeSO : SavedTrack
{
    [Serialized] public ParameterTypes Type { get; private set; }

    public bool CanBuy() => StepOnOffer?.CanBuy() == true;

    public bool TryBuy()
    {
        if (StepOnOffer?.TryBuy() != true)
            return false;

        CurrentUpgradeIndex++;
        return true;
    }

    /// <summary>Goes back to the first step without telling the listeners.</summary>
    public void ClearProgress() => SaveManager.Save(IndexKey, 0);
}
