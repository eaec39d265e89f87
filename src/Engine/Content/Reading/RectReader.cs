/*
 * Turns the layers of a rect node into a RectTransform's anchors, pivot, size delta and anchored
 * position. Apply settles the anchors first, because whether they coincide on an axis decides if
 * size or margin counts there. ReadAnchors serves anchor and pivot alike, though a pivot keeps
 * only the first two numbers.
 */
namespace Tarnhold.Engine.Content.Reading;

/// <summary>
/// Reads an object's <c>rect</c>. Position and size count on a pinned axis, margins on a stretched one.
/// </summary>
internal static class RectReader
{
    private static readonly Dictionary<string, Vector4> Anchors = new()
    {
        ["center"] = new(0.5f, 0.5f, 0.5f, 0.5f),
        ["top"] = new(0.5f, 1, 0.5f, 1),
        ["bottom"] = new(0.5f, 0, 0.5f, 0),
        ["left"] = new(0, 0.5f, 0, 0.5f),
        ["right"] = new(1, 0.5f, 1, 0.5f),
        ["topLeft"] = new(0, 1, 0, 1),
        ["topRight"] = new(1, 1, 1, 1),
        ["bottomLeft"] = new(0, 0, 0, 0),
        ["bottomRight"] = new(1, 0, 1, 0),
        ["fill"] = new(0, 0, 1, 1),
        ["fillTop"] = new(0, 1, 1, 1),
        ["fillBottom"] = new(0, 0, 1, 0),
        ["fillLeft"] = new(0, 0, 0, 1),
        ["fillRight"] = new(1, 0, 1, 1),
        ["fillAcross"] = new(0, 0.5f, 1, 0.5f),
        ["fillDown"] = new(0.5f, 0, 0.5f, 1),
    };

    public static void Apply(RectTransform rect, ContentNode[] layers)
    {
        foreach (var layer in layers)
            layer.AllowOnly("anchor", "pivot", "position", "size", "margin");

        var size = Last("size")?.As<Vector2>();
        // Without an anchor, a given size implies center and a missing one implies fill.
        var anchors = Last("anchor") is { } anchor ? ReadAnchors(anchor) : Anchors[size is null ? "fill" : "center"];
        var margin = Last("margin")?.As<Vector4>() ?? Vector4.Zero;
        var (near, far) = (new Vector2(margin.X, margin.Y), new Vector2(margin.Z, margin.W));

        rect.AnchorMin = new Vector2(anchors.X, anchors.Y);
        rect.AnchorMax = new Vector2(anchors.Z, anchors.W);
        rect.Pivot = Last("pivot") is { } pivot ? ReadAnchors(pivot).AsVector2() : new Vector2(0.5f);

        // Decided for each axis by exact equality: fillTop is stretched in X and pinned in Y.
        var pinned = Vector2.Equals(rect.AnchorMin, rect.AnchorMax);
        rect.SizeDelta = Vector2.ConditionalSelect(pinned, size ?? new Vector2(100), -near - far);
        // On a stretched axis with margins 10 and 20 and pivot 0.5, the size delta is -30 and the
        // offset 10 - 15 = -5; a given position is added on either kind of axis.
        rect.AnchoredPosition = (Last("position")?.As<Vector2>() ?? Vector2.Zero)
            + Vector2.ConditionalSelect(pinned, Vector2.Zero, near + rect.SizeDelta * rect.Pivot);

        // The last layer that has the key supplies the whole value; other keys may come from other
        // layers.
        ContentNode? Last(string key) => layers.Select(layer => layer[key]).LastOrDefault(node => node is not null);
    }

    private static Vector4 ReadAnchors(ContentNode node) => node switch
    {
        { IsScalar: true } => Anchors.TryGetValue(node.Text, out var named)
            ? named
            : throw node.Unknown("anchor", Anchors.Keys),
        { Items: [var x, var y] } => new Vector4(x.Number, y.Number, x.Number, y.Number),
        _ => node.As<Vector4>(),
    };
}
