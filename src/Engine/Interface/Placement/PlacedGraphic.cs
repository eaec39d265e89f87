namespace Tarnhold.Engine.Interface.Placement;

/// <summary>A graphic with its place on the screen. Sorted, they go from the bottom to the top.</summary>
public readonly struct PlacedGraphic(Graphic graphic, in CanvasState state, int sequence) : IComparable<PlacedGraphic>
{
    public readonly Graphic Graphic = graphic;
    public readonly CanvasState State = state;

    private readonly int _sequence = sequence;

    public int CompareTo(PlacedGraphic other) =>
        (State.Order, _sequence).CompareTo((other.State.Order, other._sequence));

    internal bool Catches(Vector2 screenPoint) =>
        State.Clip.Contains(screenPoint)
        && Matrix3x2.Invert(State.ToScreen, out var toLocal)
        && Graphic.RectTransform.Rect.Contains(Vector2.Transform(screenPoint, toLocal));
}
