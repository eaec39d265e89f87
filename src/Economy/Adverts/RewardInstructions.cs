namespace Tarnhold.Economy.Adverts;

/// <summary>One request for a rewarded advert. Exactly one of its callbacks runs.</summary>
public sealed class RewardInstructions
{
    public required AdRewardType RewardType { get; init; }

    public Action? OnSuccess { get; init; }

    /// <summary>The player closed the advert before the reward was earned.</summary>
    public Action? OnCancel { get; init; }

    /// <summary>There was no advert to show, or it failed.</summary>
    public Action? OnNotAvailable { get; init; }
}
