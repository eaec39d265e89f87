using Tarnhold.Engine.Animation.Clips;

namespace Tarnhold.Engine.Animation.Playback;

/// <summary>
/// A place in a clip, counted in passes. Events go by a cursor that only moves forward, and not by comparing two times,
/// so each comes once a pass however the frames fall.
/// </summary>
internal struct Playhead
{
    private double _eventPass;
    private int _nextEvent;
    private bool _hasMoved;
    private int[]? _slots;

    /// <param name="clip">Without one the playhead moves nothing, and takes a second for a pass.</param>
    /// <param name="time">Where to start; earlier events are passed over.</param>
    public Playhead(AnimationClip? clip, double time)
    {
        Clip = clip;
        Time = time;
        _eventPass = Loops ? Math.Floor(time) : 0;
        while (_nextEvent < Events.Length && _eventPass + Events[_nextEvent].Time < time)
            _nextEvent++;
    }

    public AnimationClip? Clip { get; }

    /// <summary>Goes on past 1, also in a clip that holds its last pose.</summary>
    public double Time { get; private set; }

    public readonly bool Loops => Clip is { Loop: true };

    /// <summary>Whether more time would leave the pose as it is.</summary>
    public readonly bool IsStill => Clip is null || (!Loops && Time >= 1);

    private readonly ClipEvent[] Events => Clip?.Events ?? [];

    public void Advance(float seconds, List<ClipEvent>? passed)
    {
        // The first step stops at the end, so that even a clip shorter than a frame is seen in its first pass.
        var limit = _hasMoved || Time >= 1 ? double.MaxValue : 1;
        Time = Math.Min(limit, Time + seconds / (double)(Clip?.Length ?? 1));
        _hasMoved = true;
        if (passed is not null)
            PassEvents(Time + GameClock.Tolerance, passed);
    }

    /// <summary>Gives up the events that a clip that plays once has not reached yet.</summary>
    public void FinishEvents(List<ClipEvent> passed)
    {
        if (!Loops)
            PassEvents(1, passed);
    }

    public void Sample(Rig rig, Span<Vector4> pose)
    {
        if (Clip is not null)
            Rig.Sample(Clip.Tracks, _slots ??= rig.Bind(Clip), (float)(Loops ? Time % 1 : Time), pose);
    }

    private void PassEvents(double until, List<ClipEvent> passed)
    {
        var events = Events;
        while (events.Length > 0)
        {
            if (_nextEvent == events.Length && Loops)
                (_eventPass, _nextEvent) = (_eventPass + 1, 0);
            if (_nextEvent == events.Length || _eventPass + events[_nextEvent].Time > until)
                return;
            passed.Add(events[_nextEvent++]);
        }
    }
}
