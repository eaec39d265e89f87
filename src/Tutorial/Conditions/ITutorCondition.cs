namespace Tarnhold.Tutorial.Conditions;

/// <summary>
/// A game situation that a tutorial step waits for. A condition belongs to one listener: it listens only between
/// <see cref="Enable"/> and <see cref="Disable"/>, and its counters go on where they stopped.
/// </summary>
public interface ITutorCondition
{
    event Action? ConditionChanged;

    void Enable();

    void Disable();
}

/// <summary>The plumbing that every condition shares.</summary>
public abstract class TutorCondition : ITutorCondition
{
    public event Action? ConditionChanged;

    public abstract void Enable();

    public abstract void Disable();

    protected void Fire() => ConditionChanged?.Invoke();
}
