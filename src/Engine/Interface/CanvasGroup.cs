using Tarnhold.Engine.Interface.Placement;

namespace Tarnhold.Engine.Interface;

/// <summary>Fades, locks or greys everything on and under its object at once.</summary>
[OnCanvas]
public sealed class CanvasGroup : Component, ICanvasModifier
{
    [Serialized] private float _alpha = 1;

    public float Alpha
    {
        get => _alpha;
        set => _alpha = Scalar.Clamp01(value);
    }

    /// <summary>Off, the controls within ignore the pointer, though they still cover what lies beneath.</summary>
    [Serialized] public bool Interactable { get; set; } = true;

    /// <summary>Off, the pointer passes through everything within. Fading out alone does not do that.</summary>
    [Serialized] public bool BlocksPointer { get; set; } = true;

    [Serialized] public bool Greyed { get; set; }

    void ICanvasModifier.Modify(ref CanvasState state)
    {
        if (!Enabled)
            return;

        state.Alpha *= _alpha;
        state.BlocksPointer &= BlocksPointer;
        state.IsGreyed |= Greyed;
    }
}

/// <summary>Cuts everything on and under its object to the upright box round its rectangle.</summary>
[OnCanvas]
public sealed class Mask : Component, ICanvasModifier
{
    void ICanvasModifier.Modify(ref CanvasState state)
    {
        if (Enabled)
            state.Clip = state.Clip.Intersect(state.BoxOnScreen(((RectTransform)Transform).Rect));
    }
}
