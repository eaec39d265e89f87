using Tarnhold.Engine.Interface;

namespace Tarnhold.Desktop.Graphics.Interface;

/// <summary>
/// The shown share of a filled image, as two half-planes. Distances to lines interpolate exactly, so the shader needs
/// no angles, not even for a radial fill.
/// </summary>
/// <param name="First">A normal and an offset that give the distance inside the half-plane.</param>
/// <param name="Second">Likewise.</param>
/// <param name="NeedsBoth">Whether a point must be in both to be shown, or in either.</param>
internal readonly record struct FillCut(Vector3 First, Vector3 Second, bool NeedsBoth)
{
    private static readonly Vector3 Everything = new(0, 0, 1);

    public static FillCut None => new(Everything, Everything, true);

    /// <param name="image">What is filled.</param>
    /// <param name="area">Its rectangle, in the space of the points that will be asked about.</param>
    public static FillCut Of(Image image, Rect area)
    {
        var (amount, sign) = (image.FillAmount, image.FillReversed ? -1 : 1);
        return amount >= 1 ? None : image.FillMethod switch
        {
            FillMethod.Horizontal => Straight(Vector2.UnitX * sign, area.Width),
            FillMethod.Vertical => Straight(Vector2.UnitY * sign, area.Height),
            FillMethod.Radial180 => Wedge(area.Center with { Y = area.Min.Y }, -MathF.PI / 2, MathF.PI * amount),
            FillMethod.Radial360 => Wedge(area.Center, 0, MathF.Tau * amount),
            _ => None,
        };

        FillCut Straight(Vector2 direction, float length) =>
            new(Through(area.Center + direction * length * (amount - 0.5f), -direction), Everything, true);

        FillCut Wedge(Vector2 hub, float start, float sweep) =>
            new(Through(hub, Onward(start)), Through(hub, -Onward(start + sweep)), sweep <= MathF.PI);

        // The way in which the sweep moves when it has come that far from straight up.
        Vector2 Onward(float angle) => new(MathF.Cos(angle) * sign, -MathF.Sin(angle));
    }

    public Vector3 At(Vector2 point) => new(
        Vector3.Dot(First, new Vector3(point, 1)), Vector3.Dot(Second, new Vector3(point, 1)), NeedsBoth ? 1 : 0);

    private static Vector3 Through(Vector2 point, Vector2 normal) => new(normal, -Vector2.Dot(point, normal));
}
