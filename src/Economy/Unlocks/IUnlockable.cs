namespace Tarnhold.Economy.Unlocks;

/// <summary>Something that is locked until conditions hold, and then has a reward to be earned once.</summary>
public interface IUnlockable
{
    IUnlockCondition[] UnlockConditions { get; }

    /// <summary>Counts only until the state is first read, which saves it.</summary>
    bool IsUnlockFromStart { get; set; }

    /// <inheritdoc cref="IsUnlockFromStart"/>
    bool IsEarnedFromStart { get; set; }

    /// <summary>Unlocks if every condition matches now, and returns whether they did.</summary>
    bool TryUnlock();

    void ForceUnlock();

    bool IsUnlocked();

    /// <summary>Grants the reward even when locked, or earned before.</summary>
    void ForceEarnReward();

    bool TryEarnReward();

    bool IsEarnedReward();
}
