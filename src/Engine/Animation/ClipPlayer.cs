using Tarnhold.Engine.Animation.Clips;
using Tarnhold.Engine.Animation.Playback;

namespace Tarnhold.Engine.Animation;

/// <summary>Plays clips one at a time, with no state machine: a bounce, a blink, an idle sway.</summary>
public sealed class ClipPlayer : ClipDriver
{
    /// <summary>By name; the first is the default clip.</summary>
    [Serialized] private Dictionary<string, AnimationClip> _clips = [];
    [Serialized] private bool _playWhenEnabled;

    private readonly CrossFader _fader = new();
    private readonly Queue<(AnimationClip Clip, float Fade)> _queued = new();
    private Rig? _rig;

    /// <summary>What is playing; null once a clip has ended, whose last pose stays.</summary>
    public AnimationClip? Clip { get; private set; }

    public bool IsPlaying => Clip is not null;

    private protected override bool NeedsFrames => IsPlaying;

    private Rig Rig => _rig ??= new Rig(this);

    /// <summary>Plays the default clip from its start.</summary>
    public void Play()
    {
        foreach (var clip in _clips.Values)
        {
            Play(clip);
            return;
        }
    }

    public void Play(string name)
    {
        if (Find(name) is { } clip)
            Play(clip);
    }

    /// <summary>Any clip will do, listed or not.</summary>
    public void Play(AnimationClip clip)
    {
        _queued.Clear();
        Begin(clip, fade: 0);
    }

    /// <summary>Blends into a clip when the present one, and those queued before, have ended their pass.</summary>
    public void CrossFadeQueued(string name, float fade = 0.3f)
    {
        if (Find(name) is not { } clip)
            return;

        if (IsPlaying)
            _queued.Enqueue((clip, fade));
        else
            Begin(clip, fade);
    }

    /// <summary>Ends the clip and the queue, and returns to the rest pose.</summary>
    public void Stop()
    {
        _queued.Clear();
        if (_fader.Current.Clip is null)
            return;

        Clip = null;
        _fader.Play(clip: null, time: 0, fade: 0);
        Rig.Write(Rig.Rest);
    }

    protected override void WhenEnabled()
    {
        foreach (var clip in _clips.Values)
            Rig.Bind(clip);

        JoinFrames();
        if (_playWhenEnabled && !IsPlaying)
            Play();
        if (IsPlaying)
            WritePose();
    }

    // What is hidden in the middle of a bounce must not come back squashed.
    protected override void WhenDisabled()
    {
        if (IsPlaying)
            Stop();
    }

    private protected override void Step(float seconds, List<ClipEvent> passed)
    {
        if (!IsPlaying)
            return;

        var pass = Math.Floor(_fader.Current.Time);
        _fader.Advance(seconds, speed: 1, passed);
        if (_fader.Current.Time >= pass + 1 && _queued.TryDequeue(out var next))
            Begin(next.Clip, next.Fade);
        else if (_fader.Current.IsStill && !_fader.IsFading)
            Clip = null;
        WritePose();
    }

    private void Begin(AnimationClip clip, float fade)
    {
        Clip = clip;
        _fader.Play(clip, time: 0, fade);
        if (IsActiveAndEnabled)
            JoinFrames();
    }

    private void WritePose()
    {
        Rig.Bind(_fader.Current.Clip!);
        Rig.Write(_fader.Sample(Rig, Rig.Rest));
    }

    private AnimationClip? Find(string name)
    {
        if (!_clips.TryGetValue(name, out var clip))
            Log.Error(ContentException.Unknown("clip", name, _clips.Keys), this);
        return clip;
    }
}
