namespace Tarnhold.Engine.Tweens;

/// <summary>A tween of the object's own transform, set up in content: a pulsing badge, a bobbing arrow.</summary>
public sealed class TweenAnimation : Component
{
    [Serialized] private Motion _motion;
    [Serialized] private Vector3 _value;
    [Serialized] private float _duration = 1;
    [Serialized] private float _delay;
    [Serialized] private Ease _ease;
    [Serialized] private int _loops = 1;
    [Serialized] private LoopType _loopType;
    [Serialized] private bool _unscaled;
    [Serialized] private bool _playWhenEnabled = true;

    private Tween? _tween;
    private Vector3? _rest;

    /// <summary>What the value means.</summary>
    public enum Motion
    {
        /// <summary>An offset from the local position.</summary>
        MoveBy,

        /// <summary>Euler angles added to the local ones.</summary>
        TurnBy,

        /// <summary>A factor of the local scale.</summary>
        ScaleBy,
        PunchScale,
    }

    [Serialized] public CallbackList Completed { get; private set; } = new();

    /// <summary>Plays from the start, and from where the object stood before its first play.</summary>
    public void Play()
    {
        Stop();
        var rest = _rest ??= Read();
        Write(rest);
        _tween = _motion == Motion.PunchScale
            ? Transform.PunchScale(_value, _duration)
            : Tween.To(this, () => rest, Write, _motion == Motion.ScaleBy ? rest * _value : rest + _value, _duration)
                .SetEase(_ease);
        _tween.SetDelay(_delay).SetLoops(_loops, _loopType).SetUnscaled(_unscaled).OnComplete(Completed.Invoke);
    }

    public void Stop() => _tween?.Kill();

    protected override void WhenEnabled()
    {
        if (_playWhenEnabled)
            Play();
    }

    protected override void WhenDisabled() => Stop();

    private Vector3 Read() => _motion switch
    {
        Motion.MoveBy => Transform is RectTransform rect ? rect.AnchoredPosition.XY0 : Transform.LocalPosition,
        Motion.TurnBy => Transform.LocalEulerAngles,
        _ => Transform.LocalScale,
    };

    private void Write(Vector3 value)
    {
        if (_motion == Motion.MoveBy && Transform is RectTransform rect)
            rect.AnchoredPosition = value.XY;
        else if (_motion == Motion.MoveBy)
            Transform.LocalPosition = value;
        else if (_motion == Motion.TurnBy)
            Transform.LocalEulerAngles = value;
        else
            Transform.LocalScale = value;
    }
}
