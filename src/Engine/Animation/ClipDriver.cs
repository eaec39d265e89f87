using Tarnhold.Engine.Animation.Clips;

namespace Tarnhold.Engine.Animation;

/// <summary>What the components that play clips share: their turn in the frame, their pace, and events.</summary>
public abstract class ClipDriver : Component
{
    private static readonly RunLocal<FrameRoster<ClipDriver>> Playing =
        new(() => new FrameRoster<ClipDriver>(FramePhase.Animation, static driver => driver.PlayFrame()));

    /// <summary>Responses to the clips' events, by the event's name.</summary>
    [Serialized] private Dictionary<string, CallbackList> _events = [];

    private readonly List<ClipEvent> _passed = new(2);

    [Serialized] public float Speed { get; set; } = 1;

    /// <summary>Plays on while game time is slowed or stopped, as a popup must.</summary>
    [Serialized] public bool UnscaledTime { get; set; }

    private protected abstract bool NeedsFrames { get; }

    /// <summary>Plays that much at once, events included.</summary>
    public void Advance(float seconds)
    {
        Step(seconds * MathF.Max(0, Speed), _passed);

        // After the pose, so that an arrow leaves from where the bow is.
        for (var i = 0; i < _passed.Count; i++)
            Log.Guard(static call => call.Driver.Raise(call.Event), (Driver: this, Event: _passed[i]), this);
        _passed.Clear();
    }

    private protected abstract void Step(float seconds, List<ClipEvent> passed);

    private protected void JoinFrames() => Playing.Value.Add(this);

    private bool PlayFrame()
    {
        Advance(UnscaledTime ? Time.UnscaledDelta : Time.Delta);
        return NeedsFrames;
    }

    private void Raise(ClipEvent clipEvent)
    {
        var isHeard = _events.TryGetValue(clipEvent.Name, out var responses);
        responses?.Invoke();
        var components = SceneObject.Components;
        for (var i = 0; i < components.Count; i++)
            isHeard |= clipEvent.TryCall(components[i]);
        if (!isHeard)
            Log.Error($"Nothing here answers the animation event '{clipEvent.Name}'.", this);
    }
}
