/*
 * Drives an iterator method from one yielded Wait to the next. RoutineScheduler calls Begin once
 * and then ResumeIfDue at its resume points; both lead to Advance, which repeats Step until a wait
 * is not yet over. An iterator that yields a nested one stays below it on the stack until that one
 * finishes.
 */
namespace Tarnhold.Engine.Timing;

/// <summary>A running iterator method, as <see cref="Component.StartRoutine"/> returns it.</summary>
public sealed class Routine : CustomWait
{
    private readonly Component? _owner;
    /// <summary>
    /// Once the owner's generation differs from this one, the routine counts as ended, without any
    /// call to it.
    /// </summary>
    private readonly int _ownerGeneration;
    private readonly GameClock _clock = Run.Current.Clock;
    private readonly Stack<IEnumerator<Wait>> _calls = new(1);
    private Wait _wait;
    private long _waitingSinceFrame;
    private double _dueAt;
    private bool _ended;

    internal Routine(Component? owner, IEnumerator<Wait> body)
    {
        _owner = owner;
        _ownerGeneration = owner?.RoutineGeneration ?? 0;
        _calls.Push(body);
    }

    public bool IsRunning => !_ended && (_owner is null || _owner.RoutineGeneration == _ownerGeneration);

    public override bool KeepWaiting => IsRunning;

    /// <summary>Starts a routine that belongs to no component, so only <see cref="Stop"/> ends it early.</summary>
    public static Routine StartUnowned(IEnumerator<Wait> body) => Run.Current.Routines.Start(null, body);

    /// <summary>Ends the routine where it stands. Its <c>finally</c> blocks do not run.</summary>
    public void Stop() => _ended = true;

    internal void Begin() => Advance(resumeAt: null);

    internal void ResumeIfDue(ResumePoint point) => Advance(point);

    private void Advance(ResumePoint? resumeAt)
    {
        try
        {
            // This stands inside the try because a condition is a delegate that may throw.
            if (resumeAt is { } point && !IsDue(point))
                return;

            while (IsRunning && Step())
            {
            }
        }
        catch (Exception error)
        {
            // An error in a nested iterator ends the whole routine, callers included, but does not
            // reach the scheduler's loop, so other routines go on.
            _ended = true;
            Log.Exception(error, _owner);
        }
    }

    /// <returns>Whether the routine can go straight on.</returns>
    private bool Step()
    {
        var call = _calls.Peek();
        if (!call.MoveNext())
        {
            _calls.Pop();
            _ended |= _calls.Count == 0;
            // True even after the last iterator: Advance then stops because IsRunning is false.
            return true;
        }

        _wait = call.Current;
        if (_wait.Kind == WaitKind.Nested)
        {
            _calls.Push((IEnumerator<Wait>)_wait.Subject!);
            return true;
        }

        _waitingSinceFrame = _clock.FrameCount;
        // Now depends on the kind of wait, so _wait must be set first. Half a second begun at 2.0
        // is due from 2.499999.
        _dueAt = Now + _wait.Duration - GameClock.Tolerance;
        return ConditionHolds();
    }

    /// <summary>
    /// Unscaled time grows by at most Time.MaxDelta a frame, so a three-second hitch moves
    /// RealSeconds on by only 0.1.
    /// </summary>
    private double Now => _wait.Kind == WaitKind.RealSeconds ? _clock.UnscaledSinceStart : _clock.SinceStart;

    /// <summary>
    /// The third arm keeps the kinds below it from resuming in the frame where the wait began, even
    /// for zero seconds.
    /// </summary>
    private bool IsDue(ResumePoint point) => _wait.Kind switch
    {
        WaitKind.EndOfFrame => point == ResumePoint.EndOfFrame,
        WaitKind.PhysicsStep => point == ResumePoint.PhysicsStep,
        _ when point != ResumePoint.Frame || _clock.FrameCount == _waitingSinceFrame => false,
        WaitKind.NextFrame => true,
        WaitKind.Seconds or WaitKind.RealSeconds => Now >= _dueAt,
        _ => ConditionHolds(),
    };

    /// <summary>
    /// Step asks this right after the yield, so a condition already met costs no frame. A Routine
    /// is itself a CustomWait, so waiting on one also ends when it fails or is stopped.
    /// </summary>
    private bool ConditionHolds() => _wait.Kind switch
    {
        WaitKind.Until => ((Func<bool>)_wait.Subject!)(),
        WaitKind.While => !((Func<bool>)_wait.Subject!)(),
        WaitKind.Custom => !((CustomWait)_wait.Subject!).KeepWaiting,
        _ => false,
    };
}
