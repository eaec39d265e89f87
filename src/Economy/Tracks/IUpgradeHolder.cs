using Tarnhold.Economy.Products;

namespace Tarnhold.Economy.Tracks;

/// <summary>The steps of an upgrade in order, and the one that the player has reached.</summary>
public interface IUpgradeHolder
{
    /// <summary>Gives the step that has become the current one.</summary>
    event Action<UpgradeReward> Upgraded;

    UpgradeReward[] Upgrades { get; }

    /// <summary>Whether reaching the last step starts the track again at its first.</summary>
    bool IsLoopedUpgrades { get; set; }

    int CurrentUpgradeIndex { get; set; }

    UpgradeReward? CurrentUpgrade { get; }

    UpgradeContainer<T> GetContainer<T>() where T : UpgradeReward;
}

/// <summary>The rule that keeps an index on its track.</summary>
internal static class TrackIndex
{
    /// <summary>On a loop the last step stands for the first again, so the index never rests on it.</summary>
    public static int Normalise(int index, int length, bool isLooped)
    {
        var last = Math.Max(0, length - 1);
        return isLooped && last > 0 ? (index % last + last) % last : Math.Clamp(index, 0, last);
    }

    /// <summary>The item at an index that was saved when the list may have been longer.</summary>
    public static T Nearest<T>(T[] items, long index) => items[Math.Min(index, items.Length - 1)];
}
