namespace Tarnhold.Engine.Tweens;

/// <summary>
/// Tweens, pauses and calls on one timeline, played as one tween. A tween is set up before it is added; from then on
/// the sequence drives it.
/// </summary>
public sealed class Sequence(EngineObject? target = null) : Tween(target, 0, Ease.Linear)
{
    private readonly List<(float At, Tween Tween)> _steps = [];
    private float _lastAppendedAt;
    private double _position;

    /// <summary>Adds a tween after everything so far.</summary>
    public Sequence Append(Tween tween) => Insert(_lastAppendedAt = Duration, tween);

    /// <summary>Adds a tween that starts together with the one appended last.</summary>
    public Sequence Join(Tween tween) => Insert(_lastAppendedAt, tween);

    public Sequence AppendInterval(float seconds)
    {
        Duration += MathF.Max(0, seconds);
        return this;
    }

    public Sequence AppendCallback(Action callback) => Append(new Sequence().OnComplete(callback));

    public Sequence Insert(float at, Tween tween)
    {
        if (double.IsInfinity(tween.TotalDuration))
            throw new ArgumentException("A sequence cannot hold an endless tween; loop the sequence instead.");

        tween.IsInSequence = true;
        _steps.Insert(_steps.FindLastIndex(step => step.At <= at) + 1, (at, tween));
        Duration = MathF.Max(Duration, at + (float)tween.TotalDuration);
        return this;
    }

    // The end lies beyond every step, so that rounding in the sum of their lengths cannot leave the last unfinished.
    private protected override void Show(float progress) =>
        MoveTo(progress >= 1 ? double.PositiveInfinity : progress * Duration);

    private protected override void EndPass(float progress)
    {
        Show(progress);
        if (LoopType != LoopType.Yoyo)
            MoveTo(-1);
    }

    // Going back, later steps are undone first, so that the earliest start value is the one that stays.
    private void MoveTo(double position)
    {
        var backward = position < _position;
        _position = position;
        for (var i = 0; i < _steps.Count && IsActive; i++)
        {
            var (at, tween) = _steps[backward ? ^(i + 1) : i];
            tween.Seek(position - at);
        }
    }
}
