/*
 * Takes a value through fixed steps: SetValue normalizes it, has the subclass draw it and then
 * reports the change. The callbacks get no value and run at each such report, also when the share
 * is the same as before.
 */
namespace Tarnhold.UI.Values;

/// <summary>Shows a share from 0 to 1.</summary>
public abstract class FloatView : ViewBase
{
    public FloatViewEvents Events = new();

    public virtual void SetValue(float value)
    {
        var share = NormalizeValue(value);
        InternalSetValue(share);
        OnValueChanged(share);
    }

    public virtual void Clear() => SetValue(0);

    protected abstract void InternalSetValue(float value);

    protected virtual void OnValueChanged(float value) => Events.InvokeValueChanged();

    protected virtual float NormalizeValue(float value) => Scalar.Clamp01(value);

    /// <summary>What content can wire to a view.</summary>
    public sealed class FloatViewEvents
    {
        [Serialized] private CallbackList _onValueChanged = new();

        internal void InvokeValueChanged() => _onValueChanged.Invoke();
    }
}

/// <summary>A view that can count from the other end.</summary>
public abstract class DirectionalFloatView : FloatView
{
    [Serialized] private bool _invertDirection;

    /// <summary>
    /// Takes effect at the next SetValue; what is drawn now stays.
    /// </summary>
    public void ChangeDirection() => _invertDirection = !_invertDirection;

    /// <summary>
    /// Inverts before clamping: 0.3 becomes 0.7, while 1.2 becomes -0.2 and then 0.
    /// </summary>
    protected override float NormalizeValue(float value) => base.NormalizeValue(_invertDirection ? 1 - value : value);
}
