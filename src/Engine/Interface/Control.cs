using Tarnhold.Engine.Input;
using Tarnhold.Engine.Interface.Placement;

namespace Tarnhold.Engine.Interface;

/// <summary>
/// Something that the player works with the pointer, through any pointer target on or under its object. It squashes
/// while it is held and is grey while it cannot be used. Both are only drawn so: transform and colours stay the game's.
/// </summary>
[OnCanvas]
public abstract class Control : Component, ICanvasModifier, IPointerDownHandler, IPointerUpHandler
{
    private const float SquashSeconds = 0.06f;
    private const float SpringSeconds = 0.3f;

    private float _changedAt = float.NegativeInfinity;

    protected Control(float squash) => Squash = squash;

    [Serialized] public bool Interactable { get; set; } = true;

    /// <summary>The share of its height that the control loses while it is held.</summary>
    [Serialized] public float Squash { get; set; }

    /// <summary>Off for a control that shows in some other way that it cannot be used.</summary>
    [Serialized] public bool GreyWhenLocked { get; set; } = true;

    public bool IsPressed { get; private set; }

    public RectTransform RectTransform => (RectTransform)Transform;

    /// <summary>Whether it is enabled and interactable, and so is every <see cref="CanvasGroup"/> above it.</summary>
    public bool IsUsable => IsActiveAndEnabled && !IsLocked;

    private bool IsLocked
    {
        get
        {
            for (var at = Transform; at is not null; at = at.Parent)
            {
                if (at.GetComponent<CanvasGroup>() is { Enabled: true, Interactable: false })
                    return true;
            }

            return !Interactable;
        }
    }

    public virtual void OnPointerDown(PointerEvent pointer) => SetPressed(IsUsable);

    public void OnPointerUp(PointerEvent pointer) => SetPressed(false);

    void ICanvasModifier.Modify(ref CanvasState state)
    {
        if (!state.IsForDrawing || !Enabled)
            return;

        state.IsGreyed |= GreyWhenLocked && IsLocked;
        if (Squash * Depth(Time.UnscaledSinceStart - _changedAt) is not 0 and var squash)
        {
            var scale = new Vector2(1 - squash * 0.6f, 1 - squash);
            state.ToScreen = Matrix3x2.CreateScale(scale, RectTransform.Rect.Center) * state.ToScreen;
        }
    }

    protected override void WhenDisabled() => (IsPressed, _changedAt) = (false, float.NegativeInfinity);

    /// <summary>Where a screen point lies in a rectangle, from (0, 0) at its lower left to (1, 1).</summary>
    private protected static Vector2 ShareOf(RectTransform area, Vector2 screenPoint) =>
        (area.InverseTransformPoint(screenPoint.XY0).XY - area.Rect.Min) / Vector2.Max(area.Size, Vector2.One);

    // The spring starts from the bottom even after the shortest tap, so every click is seen.
    private float Depth(float seconds) =>
        IsPressed ? Scalar.Clamp01(0.4f + seconds / SquashSeconds)
        : seconds / SpringSeconds is < 1 and var t ? (1 - t) * (1 - t) * MathF.Cos(t * MathF.Tau * 1.25f)
        : 0;

    private void SetPressed(bool pressed)
    {
        if (pressed != IsPressed)
            (IsPressed, _changedAt) = (pressed, Time.UnscaledSinceStart);
    }
}
