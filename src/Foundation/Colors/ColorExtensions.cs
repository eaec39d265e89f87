namespace Tarnhold.Foundation.Colors;

/// <summary>Converting, blending and making up colours.</summary>
public static class ColorExtensions
{
    public static HSV ToHsv(this Color color) => HSV.FromColor(color);

    public static HSL ToHsl(this Color color) => HSL.FromColor(color);

    /// <summary>A vivid colour with no channel below <paramref name="minClamp"/>. The given one is unused.</summary>
    public static Color MakeRandomColor(this Color color, float minClamp)
    {
        var rgb = Vector3.Max(new Vector3(minClamp), Vector3.Min(Vector3.One, 3 * Chance.Decoration.OnUnitSphere()));
        return new Color(rgb.X, rgb.Y, rgb.Z);
    }

    public static Color Lerp(this Color c1, Color c2, float value) => Color.Lerp(c1, c2, value);
}
