namespace Tarnhold.Engine.Interface.Placement;

/// <summary>What an object on a canvas takes over from the objects above it.</summary>
public struct CanvasState
{
    /// <summary>From the object's own space to screen pixels.</summary>
    public Matrix3x2 ToScreen;

    /// <summary>The pixels outside which nothing is shown or hit.</summary>
    public Rect Clip;

    public float Alpha;
    public int Order;
    public bool IsGreyed;
    public bool BlocksPointer;

    internal bool IsHidden;

    /// <summary>False in a hit test, which must not see a button shrink away under the finger.</summary>
    internal bool IsForDrawing;

    /// <summary>The upright box of pixels round a rectangle of the object's own space.</summary>
    public readonly Rect BoxOnScreen(Rect local)
    {
        var size = Vector2.Abs(ToScreen.X * local.Width) + Vector2.Abs(ToScreen.Y * local.Height);
        return new Rect(Vector2.Transform(local.Center, ToScreen) - size / 2, size);
    }
}

/// <summary>A component that changes how everything on and under its object is shown or hit.</summary>
internal interface ICanvasModifier
{
    /// <summary>Called whether or not the component is enabled.</summary>
    void Modify(ref CanvasState state);
}
