using Tarnhold.Engine.Animation.Clips;

namespace Tarnhold.Engine.Animation.Playback;

/// <summary>Plays one clip at a time, and blends into each from the one before, whose events no longer count.</summary>
internal sealed class CrossFader
{
    private Playhead _current;
    private Playhead _outgoing;
    private float _speed;
    private float _outgoingSpeed;
    private float _fadeLength;
    private float _fadeLeft;
    private Vector4[] _pose = [];
    private Vector4[] _outgoingPose = [];
    private bool _outgoingIsFrozen;

    public ref Playhead Current => ref _current;

    public bool IsFading => _fadeLeft > 0;

    /// <summary>Whether the pose may differ from the last that was sampled.</summary>
    public bool HasChanged { get; private set; }

    public void Play(AnimationClip? clip, double time, float fade)
    {
        // A fade that interrupts a fade starts from the blend as it stands, so that nothing jumps.
        _outgoingIsFrozen = IsFading && _pose.Length > 0;
        _pose.CopyTo(_outgoingPose, 0);
        (_outgoing, _outgoingSpeed) = (_current, _speed);
        _current = new Playhead(clip, time);
        _fadeLeft = _fadeLength = fade;
        HasChanged = true;
    }

    public void Advance(float seconds, float speed, List<ClipEvent> passed)
    {
        HasChanged |= IsFading || !_current.IsStill;
        _speed = speed;
        _current.Advance(seconds * speed, passed);
        if (!IsFading)
            return;

        // A fade keeps pace with a hurried clip, which would otherwise be over before it showed.
        _fadeLeft -= seconds * MathF.Max(1, speed);
        _outgoing.Advance(seconds * _outgoingSpeed, passed: null);
    }

    /// <summary>The pose of the clips, with <paramref name="beneath"/> wherever they key nothing.</summary>
    public ReadOnlySpan<Vector4> Sample(Rig rig, ReadOnlySpan<Vector4> beneath)
    {
        if (_pose.Length != beneath.Length)
        {
            (_pose, _outgoingPose) = (new Vector4[beneath.Length], new Vector4[beneath.Length]);
            _outgoingIsFrozen = false;
        }

        HasChanged = false;
        beneath.CopyTo(_pose);
        _current.Sample(rig, _pose);
        if (!IsFading)
            return _pose;

        if (!_outgoingIsFrozen)
        {
            beneath.CopyTo(_outgoingPose);
            _outgoing.Sample(rig, _outgoingPose);
        }

        var share = Scalar.SmoothStep(1 - _fadeLeft / _fadeLength);
        for (var slot = 0; slot < _pose.Length; slot++)
            _pose[slot] = rig.Blend(slot, _outgoingPose[slot], _pose[slot], share);
        return _pose;
    }
}
