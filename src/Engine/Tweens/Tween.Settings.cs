namespace Tarnhold.Engine.Tweens;

// Making a tween and setting it up. Settings are chained on before it first advances.
public abstract partial class Tween
{
    /// <summary>Takes any number, read with <paramref name="get"/> at the start, to <paramref name="end"/>.</summary>
    public static Tween To(EngineObject? target, Func<float> get, Action<float> set, float end, float duration) =>
        new ValueTween<float>(target, duration, get, (start, t) => set(float.Lerp(start, end, t)));

    public static Tween To(EngineObject? target, Func<Vector2> get, Action<Vector2> set, Vector2 end, float duration) =>
        new ValueTween<Vector2>(target, duration, get, (start, t) => set(Vector2.Lerp(start, end, t)));

    public static Tween To(EngineObject? target, Func<Vector3> get, Action<Vector3> set, Vector3 end, float duration) =>
        new ValueTween<Vector3>(target, duration, get, (start, t) => set(Vector3.Lerp(start, end, t)));

    public static Tween To(EngineObject? target, Func<Color> get, Action<Color> set, Color end, float duration) =>
        new ValueTween<Color>(target, duration, get, (start, t) => set(Color.Lerp(start, end, t)));

    /// <summary>Hands over the numbers from one to the other.</summary>
    public static Tween Between(EngineObject? target, float start, float end, float duration, Action<float> set) =>
        To(target, () => start, set, end, duration);

    /// <summary>Advances the tweens whose update is <see cref="TweenUpdate.Manual"/>.</summary>
    public static void AdvanceManual(float seconds) =>
        TweenPlayer.Current.Advance(TweenUpdate.Manual, seconds, seconds);

    public Tween SetEase(Ease ease)
    {
        (Ease, _curve) = (ease, null);
        return this;
    }

    /// <summary>Eases by a curve over the times 0 to 1.</summary>
    public Tween SetEase(Curve curve)
    {
        _curve = curve;
        return this;
    }

    public Tween SetDelay(float seconds)
    {
        _delay = MathF.Max(0, seconds);
        return this;
    }

    /// <param name="passes">How many in all, or <see cref="Forever"/>. There and back again is two.</param>
    /// <param name="type">How one pass leads to the next.</param>
    public Tween SetLoops(int passes, LoopType type = LoopType.Restart)
    {
        (_loops, LoopType) = (passes < 0 ? Forever : Math.Max(1, passes), type);
        return this;
    }

    public Tween SetUpdate(TweenUpdate update)
    {
        Update = update;
        return this;
    }

    /// <summary>Lets the tween go on while game time is slowed or stopped.</summary>
    public Tween SetUnscaled(bool unscaled = true)
    {
        IsUnscaled = unscaled;
        return this;
    }

    /// <summary>Adds a call for when the delay is over, just before the start value is taken.</summary>
    public Tween OnStart(Action? callback)
    {
        _onStart += callback;
        return this;
    }

    /// <summary>Adds a call for after every change.</summary>
    public Tween OnUpdate(Action? callback)
    {
        _onUpdate += callback;
        return this;
    }

    /// <summary>Adds a call for the end of the last pass.</summary>
    public Tween OnComplete(Action? callback)
    {
        _onComplete += callback;
        return this;
    }
}
