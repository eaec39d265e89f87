using Tarnhold.Engine.Interface.Placement;

namespace Tarnhold.Engine.Interface;

/// <summary>Where a canvas is shown.</summary>
public enum CanvasSpace
{
    /// <summary>Over the whole picture; the world position of whatever lies on it is its screen point.</summary>
    Screen,

    /// <summary>At its place in the world, facing the camera, over the scenery and under screen canvases.</summary>
    World,
}

/// <summary>
/// Shows the graphics on and under its object: parents first, later siblings on top. Disabling it hides them and keeps
/// the pointer off them. Only graphics on a screen canvas are pointer targets.
/// </summary>
[OnCanvas]
public sealed class Canvas : Component, ICanvasModifier
{
    /// <summary>What a screen canvas is laid out in. On a screen of another shape, one side is longer.</summary>
    public static readonly Vector2 ReferenceSize = new(1080, 1920);

    /// <summary>Screen pixels to one unit of a screen canvas.</summary>
    public static float ScreenScale => MathF.Min(Screen.Width / ReferenceSize.X, Screen.Height / ReferenceSize.Y);

    /// <summary>A canvas inside another is shown where that one is.</summary>
    [Serialized] public CanvasSpace Space { get; set; }

    /// <summary>Higher orders lie on top. A canvas inside another needs <see cref="OverrideSorting"/> for it.</summary>
    [Serialized] public int SortingOrder { get; set; }

    /// <summary>Lifts a nested canvas out of its parent's order, and out of the masks above it.</summary>
    [Serialized] public bool OverrideSorting { get; set; }

    public RectTransform RectTransform => (RectTransform)Transform;

    public bool IsRoot => Transform.Parent?.SceneObject.GetComponentInParent<Canvas>() is null;

    /// <inheritdoc cref="ScreenScale"/>
    public float ScaleFactor => Space == CanvasSpace.Screen ? ScreenScale : 1;

    public Rect PixelRect => new(Vector2.Zero, Screen.Size);

    void ICanvasModifier.Modify(ref CanvasState state)
    {
        state.IsHidden |= !Enabled;
        if (OverrideSorting)
            (state.Order, state.Clip) = (SortingOrder, PixelRect);
    }

    internal void FitToScreen()
    {
        if (Space != CanvasSpace.Screen || !IsRoot)
            return;

        var rect = RectTransform;
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = new Vector2(0.5f);
        rect.SizeDelta = Screen.Size / ScreenScale;
        rect.WorldScale = new Vector3(ScreenScale);
        rect.SetPositionAndRotation((Screen.Size / 2).XY0, Quaternion.Identity);
    }

    protected override void WhenCreated() => FitToScreen();

    protected override void WhenEnabled()
    {
        FitToScreen();
        CanvasStack.Add(this);
    }

    protected override void WhenDisabled() => CanvasStack.Remove(this);
}
