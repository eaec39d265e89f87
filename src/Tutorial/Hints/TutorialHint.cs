namespace Tarnhold.Tutorial.Hints;

/// <summary>
/// One situation in which the player is shown what to do next, and how it is pointed at. The scheduler decides when:
/// after idle time, or when the hint itself raises <see cref="HintConditionChanged"/>.
/// </summary>
public abstract class TutorialHint : Component
{
    [Serialized] private bool _infinite;
    [Serialized] private float _hintTime = 3;
    [Serialized] private int _priority;
    [Serialized] private bool _canBreak = true;

    public event Action<TutorialHint>? HintConditionChanged;

    /// <summary>Set by the scheduler from the moment the hint is shown until it is hidden.</summary>
    public virtual bool IsShowing { get; set; }

    public bool Infinite => _infinite;

    public float HintTime => _hintTime;

    public int Priority => _priority;

    public bool CanBreak => _canBreak;

    /// <summary>
    /// Where the hint subscribes to the game; the scheduler calls it once for each list it stands in.
    /// </summary>
    public virtual void Init()
    {
    }

    public abstract void ShowHint();

    public virtual bool CanShowHint() => !IsShowing && CanShowHintInner();

    public abstract bool CanShowHintInner();

    protected void OnHintConditionChanged() => HintConditionChanged?.Invoke(this);
}
