using Tarnhold.Economy.Tracking;

namespace Tarnhold.Economy.Unlocks.Conditions;

/// <summary>A condition that keeps its own progress, unlike those of shop items, which only look.</summary>
public interface IUnlockCondition
{
    bool IsMet();

    /// <summary>Takes one step toward it.</summary>
    void Process();

    void Clear();
}

/// <summary>Counts steps in the saves. It is met one short of its count: the step at hand is the last.</summary>
public sealed class SavedCounterCondition : IUnlockCondition
{
    [Serialized] private string _prefsKey = null!;

    [Serialized] public int RequiredCount { get; private set; } = 5;

    public bool IsMet() => TextCounter.Load(_prefsKey) > RequiredCount - 2;

    public void Process() => TextCounter.Save(_prefsKey, TextCounter.Load(_prefsKey) + 1);

    public void Clear() => TextCounter.Save(_prefsKey, 0);
}
