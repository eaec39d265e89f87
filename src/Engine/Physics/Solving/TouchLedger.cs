namespace Tarnhold.Engine.Physics.Solving;

internal enum TouchPhase
{
    Enter,
    Stay,
    Exit,
}

/// <summary>Two colliders that touch in a step. The normal points at <see cref="Own"/>.</summary>
internal readonly record struct Touch(
    Collider Own, Collider Other, Vector3 Point = default, Vector3 Normal = default, Vector3 OtherVelocity = default)
{
    /// <summary>Made of the colliders' lives, so one that is switched off and on again touches anew.</summary>
    public (int, int) Key { get; } = KeyOf(Own, Other);

    public bool IsOutdated => Key != KeyOf(Own, Other);

    public Touch Reversed => new(Other, Own, Point, -Normal, -OtherVelocity);

    public static (int, int) KeyOf(Collider a, Collider b) => a.Life < b.Life ? (a.Life, b.Life) : (b.Life, a.Life);
}

/// <summary>Compares the touches of a step with those of the last, and tells both sides what began and ended.</summary>
internal abstract class TouchLedger
{
    private readonly List<Touch> _touches = [];
    private readonly List<Touch> _before = [];
    private HashSet<(int, int)> _keys = [];
    private HashSet<(int, int)> _keysBefore = [];

    protected void Add(in Touch touch)
    {
        if (_keys.Add(touch.Key))
            _touches.Add(touch);
    }

    protected bool TouchedBefore(Collider a, Collider b) => _keysBefore.Contains(Touch.KeyOf(a, b));

    protected void Announce()
    {
        foreach (var touch in _before)
        {
            if (!_keys.Contains(touch.Key))
                TellBoth(TouchPhase.Exit, touch);
        }

        _before.Clear();
        foreach (var touch in _touches)
        {
            // An earlier handler may have switched either collider off. What never began must not end, either.
            var isNew = !_keysBefore.Contains(touch.Key);
            var isOutdated = touch.IsOutdated;
            if (!isOutdated)
                TellBoth(isNew ? TouchPhase.Enter : TouchPhase.Stay, touch);
            if (!isOutdated || !isNew)
                _before.Add(touch);
        }

        (_keys, _keysBefore) = (_keysBefore, _keys);
        _keys.Clear();
        _touches.Clear();
    }

    protected abstract void Tell(Component listener, TouchPhase phase, in Touch touch);

    private static bool IsListening(Component listener) => listener.IsActiveAndEnabled
        || (listener is ITouchHandler { HearsWhileDisabled: true }
            && listener is { IsDestroyed: false, SceneObject.ActiveInHierarchy: true });

    private void TellBoth(TouchPhase phase, in Touch touch)
    {
        TellSide(phase, touch);
        TellSide(phase, touch.Reversed);
    }

    private void TellSide(TouchPhase phase, in Touch touch)
    {
        foreach (var listener in touch.Own.Listeners)
        {
            try
            {
                if (IsListening(listener))
                    Tell(listener, phase, touch);
            }
            catch (Exception error)
            {
                Log.Exception(error, listener);
            }
        }
    }
}
