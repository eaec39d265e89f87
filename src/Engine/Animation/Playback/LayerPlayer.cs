using Tarnhold.Engine.Animation.Clips;

namespace Tarnhold.Engine.Animation.Playback;

/// <summary>One layer of one animator: the state that it is in, and its way to the next.</summary>
internal sealed class LayerPlayer
{
    private readonly AnimatorLayer _layer;
    private bool[] _inMask = [];
    private Transition? _chosen;
    private float _chosenAskedAt;

    public LayerPlayer(AnimatorLayer layer)
    {
        _layer = layer;
        Weight = layer.Weight;
        State = layer.FirstState;
        Restart();
    }

    public CrossFader Fader { get; } = new();

    public AnimatorState State { get; private set; }

    public float Weight { get; set; }

    public AnimatorState? Find(int nameHash) => _layer.Find(nameHash);

    public void Restart() => Enter(_layer.FirstState, time: 0, fade: 0);

    public void Enter(AnimatorState state, float time, float fade)
    {
        State = state;
        Fader.Play(state.Clip, time, fade);
    }

    public void Bind(Rig rig)
    {
        foreach (var state in _layer.States.Values)
        {
            if (state.Clip is { } clip)
                rig.Bind(clip);
        }

        // Channels that later layers add are none that this one keys, so they may stay outside the mask.
        var roots = Array.ConvertAll(
            _layer.Mask, name => rig.Find(name) ?? throw new InvalidOperationException($"No bone '{name}' to mask."));
        _inMask = new bool[rig.Count];
        for (var slot = 0; slot < rig.Count; slot++)
            _inMask[slot] = roots.Length == 0 || roots.Any(rig.TargetOf(slot).IsWithin);
    }

    /// <summary>Picks the transition that has waited longest, for <see cref="Advance"/> to take in its turn.</summary>
    /// <returns>Its trigger's place in the queue, if it has one.</returns>
    public float? Choose(ParameterValues parameters)
    {
        (_chosen, _chosenAskedAt) = (null, float.MaxValue);
        foreach (var transition in State.Transitions)
        {
            if (parameters.Holds(transition.Condition, out var askedAt) && askedAt < _chosenAskedAt)
                (_chosen, _chosenAskedAt) = (transition, askedAt);
        }

        return _chosen is not null && _chosenAskedAt > 0 ? _chosenAskedAt : null;
    }

    // Transitions come before the step, so the frame's routines have seen a state's end before the state is left.
    public void Advance(float seconds, ParameterValues parameters, float turn, List<ClipEvent> passed)
    {
        if (_chosen is { } transition && _chosenAskedAt <= turn)
        {
            parameters.Use(transition.Condition);
            if (transition.To != State || !Fader.Current.Loops)
                Enter(transition.To, time: 0, transition.To.Fade);
        }
        else if (State.Next is { } next && Fader.Current.Time >= State.ExitAt)
        {
            Fader.Current.FinishEvents(passed);
            Enter(next, time: 0, next.Fade);
        }

        var factor = State.SpeedSlot is { } slot ? parameters[slot] : 1;
        Fader.Advance(seconds, MathF.Max(0, State.Speed * factor), passed);
    }

    public void LayOver(Rig rig, Span<Vector4> pose)
    {
        var own = Fader.Sample(rig, pose);
        for (var slot = 0; slot < _inMask.Length; slot++)
        {
            if (_inMask[slot])
                pose[slot] = Weight >= 1 ? own[slot] : rig.Blend(slot, pose[slot], own[slot], Weight);
        }
    }
}
