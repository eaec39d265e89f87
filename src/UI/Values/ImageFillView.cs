using Tarnhold.Engine.Interface;

namespace Tarnhold.UI.Values;

/// <summary>Fills an image, and hides when it is full. Only its owner shows it again.</summary>
public class ImageFillView : DirectionalFloatView
{
    public Image FillingImage = null!;

    public override void Clear()
    {
        FillingImage.FillAmount = 0;
        base.Clear();
    }

    protected override void WhenCreated() => Prepare();

    protected virtual void Prepare()
    {
        if (FillingImage.FillMethod == FillMethod.None)
            FillingImage.FillMethod = FillMethod.Horizontal;
    }

    protected override void InternalSetValue(float value) => FillingImage.FillAmount = value;

    protected override void OnValueChanged(float value)
    {
        if (Scalar.Approximately(value, 1))
            Disable();
    }
}

/// <summary>Fills like the face of a clock.</summary>
public class CircleFillView : ImageFillView
{
    protected override void Prepare() => FillingImage.FillMethod = FillMethod.Radial360;
}

/// <summary>Fills like a gauge.</summary>
public sealed class SemicircleFillView : CircleFillView
{
    protected override void Prepare() => FillingImage.FillMethod = FillMethod.Radial180;
}
