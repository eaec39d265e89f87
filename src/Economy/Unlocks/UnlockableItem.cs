/*
 * Keeps two flags, unlocked and reward earned, as one record under the saving key. Only TryUnlock
 * looks at the conditions, so an unlocked item stays unlocked even if they stop matching.
 * TryEarnReward then grants the reward through the callback.
 */
using Tarnhold.Persistence.Saving;

namespace Tarnhold.Economy.Unlocks;

/// <summary>The saved state of one unlock.</summary>
public sealed class UnlockableItem(string savingKey, IUnlockCondition[] unlockConditions, Action earnReward)
    : IUnlockable
{
    private SaveData? _data;

    public IUnlockCondition[] UnlockConditions { get; } = unlockConditions;

    public string SavingKey { get; } = savingKey;

    public bool IsUnlockFromStart { get; set; }

    public bool IsEarnedFromStart { get; set; }

    /// <summary>
    /// Loaded on first use and then served from memory; if nothing is saved, the start flags form
    /// the first record.
    /// </summary>
    private SaveData Data => _data ??= SaveManager.Load<SaveData?>(SavingKey, null)
        ?? Store(new SaveData { IsUnlocked = IsUnlockFromStart, IsRewardEarned = IsEarnedFromStart });

    public bool TryUnlock()
    {
        // An empty list of conditions counts as matched.
        if (!UnlockConditions.All(condition => condition.IsMatch()))
            return false;

        ForceUnlock();
        return true;
    }

    public void ForceUnlock() => Store(Data with { IsUnlocked = true });

    public bool IsUnlocked() => Data.IsUnlocked;

    public void ForceEarnReward()
    {
        // The reward comes before the flag: if the callback throws, it is not marked as earned.
        earnReward();
        Store(Data with { IsRewardEarned = true });
    }

    public bool TryEarnReward()
    {
        if (Data is not { IsUnlocked: true, IsRewardEarned: false })
            return false;

        ForceEarnReward();
        return true;
    }

    public bool IsEarnedReward() => Data.IsRewardEarned;

    private SaveData Store(SaveData data)
    {
        _data = data;
        SaveManager.Save(SavingKey, data);
        return data;
    }

    /// <summary>What is saved of an unlock.</summary>
    public struct SaveData
    {
        public bool IsUnlocked;
        public bool IsRewardEarned;
    }
}
