namespace Tarnhold.Engine.Tweens;

/// <summary>The moment of the frame at which a tween advances.</summary>
public enum TweenUpdate
{
    /// <summary>After the routines.</summary>
    Normal,

    /// <summary>After <c>AfterFrame</c>.</summary>
    Late,

    /// <summary>In each physics step.</summary>
    Fixed,

    /// <summary>Only in <see cref="Tween.AdvanceManual"/>.</summary>
    Manual,
}

/// <summary>What a looping tween does at the end of a pass.</summary>
public enum LoopType
{
    Restart,
    Yoyo,

    /// <summary>Goes on from the end, by the same step again.</summary>
    Incremental,
}

/// <summary>
/// A change spread over time. It plays from the moment it is made, takes its start value when it first advances, goes
/// on while its target is inactive and dies silently with it. A routine waits for it with <c>Wait.For</c>.
/// </summary>
public abstract partial class Tween : CustomWait
{
    public const int Forever = -1;

    private Curve? _curve;
    private float _delay;
    private int _loops = 1;
    private Action? _onStart;
    private Action? _onUpdate;
    private Action? _onComplete;
    private double _elapsed;
    private double _shownAt = -1;
    private long _pass;
    private bool _hasBegun;
    private bool _hasEnded;

    private protected Tween(EngineObject? target, float duration, Ease ease = Ease.Default)
    {
        Target = target;
        Duration = duration > 0 ? duration : 0;
        Ease = ease;
        TweenPlayer.Current.Add(this);
    }

    /// <summary>What the tween dies with, and what <see cref="TweenTargets.KillTweens"/> finds it by.</summary>
    public EngineObject? Target { get; }

    /// <summary>The seconds of one pass.</summary>
    public float Duration { get; private protected set; }

    /// <summary>True until the tween has completed, been killed or lost its target.</summary>
    public bool IsActive => !_hasEnded && Target is not { IsDestroyed: true };

    public bool IsPaused { get; private set; }

    public override bool KeepWaiting => IsActive;

    internal TweenUpdate Update { get; private set; }

    internal bool IsUnscaled { get; private set; }

    internal bool IsInSequence { get; set; }

    internal double TotalDuration => _loops == Forever ? double.PositiveInfinity : _delay + (double)Duration * _loops;

    private protected LoopType LoopType { get; private set; }

    private Ease Ease { get; set; }

    public Tween Play()
    {
        IsPaused = false;
        return this;
    }

    public Tween Pause()
    {
        IsPaused = true;
        return this;
    }

    /// <summary>Stops the tween where it stands. Its completion never runs.</summary>
    public void Kill() => _hasEnded = true;

    /// <summary>Jumps to the end and runs the completion. An endless tween ends as if it had one pass.</summary>
    public void Complete()
    {
        _loops = Math.Max(1, _loops);
        Advance(double.PositiveInfinity);
    }

    internal void Advance(double seconds)
    {
        try
        {
            Seek(_elapsed += seconds);
        }
        catch (Exception error)
        {
            Kill();
            Log.Exception(error, Target);
        }
    }

    /// <summary>Shows the tween as it is that long after it was made. A sequence may also go back.</summary>
    internal void Seek(double time)
    {
        var isOver = time + GameClock.Tolerance >= TotalDuration;
        time = isOver ? TotalDuration : time < _delay ? -1 : time;
        if (!IsActive || time == _shownAt)
            return;

        _shownAt = time;
        if (!_hasBegun)
        {
            _hasBegun = true;
            _onStart?.Invoke();
            Begin();
        }

        var passes = isOver ? _loops : Duration > 0 ? Math.Max(0, time - _delay) / Duration : 0;
        var pass = isOver ? _loops - 1 : (long)passes;
        if (IsActive)
            ShowPass(pass, (float)(passes - pass));
        if (IsActive)
            _onUpdate?.Invoke();
        if (!isOver || !IsActive)
            return;

        // A step of a sequence stays alive for the sequence's next pass.
        _hasEnded = !IsInSequence;
        _onComplete?.Invoke();
    }

    /// <summary>Takes the start value.</summary>
    private protected virtual void Begin()
    {
    }

    /// <param name="progress">0 at the start value and 1 at the end value; eases and loops may go beyond.</param>
    private protected abstract void Show(float progress);

    /// <summary>A pass has ended at that progress, somewhere between two frames.</summary>
    private protected virtual void EndPass(float progress)
    {
    }

    private void ShowPass(long pass, float share)
    {
        if (pass > _pass)
            EndPass(RunsBackward(_pass) ? 0 : 1);
        _pass = pass;

        if (RunsBackward(pass))
            share = 1 - share;
        Show((_curve?.Evaluate(share) ?? Ease.Evaluate(share)) + (LoopType == LoopType.Incremental ? pass : 0));
    }

    private bool RunsBackward(long pass) => LoopType == LoopType.Yoyo && pass % 2 == 1;
}
