using Tarnhold.Economy.Tracking;
using Tarnhold.Persistence.Saving;

namespace Tarnhold.Economy.Unlocks;

/// <summary>Something that the player must have achieved before an unlock.</summary>
public interface IUnlockCondition
{
    bool IsMatch();
}

/// <summary>So many levels are completed.</summary>
public sealed class LevelUnlockCondition : IUnlockCondition
{
    [Serialized] public int Level { get; private set; }

    public bool IsMatch() => SaveManager.Load(PlayerStats.CompletedLevelKey, 0) >= Level;
}

/// <summary>A statistic of a tracked variable has reached a target.</summary>
public sealed class CheckTrackingVariable : IUnlockCondition
{
    [Serialized] public TrackingVariable Variable { get; private set; } = null!;

    [Serialized] public TrackingType TrackingType { get; private set; }

    [Serialized] public float Target { get; private set; }

    public bool IsMatch() => Variable.GetData().GetValue(TrackingType) >= Target;
}
