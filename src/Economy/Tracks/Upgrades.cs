/*
 * Walks an index along a given array; each assignment raises the event with the step then current,
 * even if the index stays the same.
 */
using Tarnhold.Economy.Products;

namespace Tarnhold.Economy.Tracks;

/// <summary>A track that code makes and that lives in memory.</summary>
public sealed class Upgrades<T>(T[] array, int startIndex = 0, bool isLooped = false) : IUpgradeHolder
    where T : UpgradeReward
{
    public event Action<UpgradeReward>? Upgraded;

    public T[] Array { get; } = array;

    public bool IsLoopedUpgrades { get; set; } = isLooped;

    /// <summary>
    /// The initialiser bypasses the setter, so the start index is not normalised and must already
    /// fit the array.
    /// </summary>
    public int CurrentUpgradeIndex
    {
        get;
        set
        {
            // With four steps, 3 becomes 0 on a loop but stays 3 otherwise.
            field = TrackIndex.Normalise(value, Array.Length, IsLoopedUpgrades);
            Upgraded?.Invoke(CurrentUpgrade);
        }
    } = startIndex;

    public UpgradeReward CurrentUpgrade => Array[CurrentUpgradeIndex];

    UpgradeReward[] IUpgradeHolder.Upgrades => Array;

    public UpgradeContainer<TStep> GetContainer<TStep>() where TStep : UpgradeReward =>
        throw new NotImplementedException("This track has its steps' class already, and offers no view.");
}
