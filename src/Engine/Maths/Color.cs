using System.Globalization;

namespace Tarnhold.Engine.Maths;

/// <summary>
/// A colour as the screen shows it, each channel from 0 to 1. In content: a name from the palette or
/// <c>"#RRGGBB"</c>, either with an optional opacity after a space (<c>ink 0.5</c>).
/// </summary>
public readonly record struct Color(float R, float G, float B, float A = 1) : IContentValue<Color>
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => default;

    public static Color Red => new(1, 0, 0);

    public static Color Green => new(0, 1, 0);

    public static Color Blue => new(0, 0, 1);

    public static Color Yellow => new(1, 1, 0);

    public Vector3 Rgb => new(R, G, B);

    public Vector4 Rgba => new(R, G, B, A);

    /// <summary>Four bytes, red lowest: the order in which a GPU reads them.</summary>
    public uint Packed => ToByte(R) | ToByte(G) << 8 | ToByte(B) << 16 | ToByte(A) << 24;

    public static Color operator *(Color a, Color b) => From(a.Rgba * b.Rgba);

    public static Color From(Vector4 rgba) => new(rgba.X, rgba.Y, rgba.Z, rgba.W);

    public static Color Lerp(Color from, Color to, float t) =>
        From(Vector4.Lerp(from.Rgba, to.Rgba, Scalar.Clamp01(t)));

    /// <summary>Reads <c>#RRGGBB</c> or <c>#RRGGBBAA</c>.</summary>
    public static bool TryParseHex(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        if (text is not ['#', .. { Length: 6 or 8 } digits]
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var value))
            return false;

        if (digits.Length == 6)
            value = value << 8 | 0xFF;
        color = From(new Vector4(value >> 24, value >> 16 & 0xFF, value >> 8 & 0xFF, value & 0xFF) / 255);
        return true;
    }

    static Color IContentValue<Color>.Read(ContentNode node)
    {
        var words = node.Text.Split(' ', 2);
        var color = words[0].StartsWith('#')
            ? TryParseHex(words[0], out var parsed) ? parsed : throw node.Error($"'{words[0]}' is not #RRGGBB.")
            : Palette.Read(node.WithText(words[0]));
        return words is [_, var opacity] ? color with { A = node.WithText(opacity).Number } : color;
    }

    /// <summary>Darker below 1 and lighter above; the opacity stays.</summary>
    public Color Shaded(float factor) => new(R * factor, G * factor, B * factor, A);

    private static uint ToByte(float channel) => (uint)(Scalar.Clamp01(channel) * 255 + 0.5f);
}
