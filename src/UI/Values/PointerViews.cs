/*
 * Draws the normalized share on a control, either as the arrow's angle or as the slider's value.
 */
using Tarnhold.Engine.Interface;

namespace Tarnhold.UI.Values;

/// <summary>Swings an arrow from one side to the other.</summary>
public sealed class SemicircleWithArrowView : DirectionalFloatView
{
    [Serialized] private Transform _arrow = null!;
    [Serialized] private float _maximumAngle = 90;

    private Vector3 _initialAngles;

    protected override void WhenCreated() => _initialAngles = _arrow.LocalEulerAngles;

    /// <summary>
    /// Measured from the resting angle read at creation, so turns do not add up. With 90 degrees,
    /// share 0 gives +90, 0.25 gives +45 and 1 gives -90.
    /// </summary>
    protected override void InternalSetValue(float value) =>
        _arrow.LocalEulerAngles = _arrow.LocalEulerAngles with
        {
            Z = _initialAngles.Z + Scalar.LerpClamped(_maximumAngle, -_maximumAngle, value),
        };
}

/// <summary>Moves a slider.</summary>
public sealed class SliderView : DirectionalFloatView
{
    [Serialized] private Slider _slider = null!;

    protected override void InternalSetValue(float value) => _slider.Value = value;
}
