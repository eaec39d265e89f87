using Tarnhold.Engine.Interface.Placement;

namespace Tarnhold.Desktop.Graphics.Interface;

/// <summary>What becomes of a graphic's colours: they are tinted, perhaps greyed, and faded.</summary>
internal readonly struct Paint(in PlacedGraphic placed)
{
    /// <summary>What white turns into when it is greyed: dimmer, and a little cool.</summary>
    public static readonly Vector3 Grey = new(0.72f, 0.73f, 0.8f);

    private static readonly Vector3 Luminance = new(0.299f, 0.587f, 0.114f);

    public Color Tint { get; } = placed.Graphic.Color with { A = placed.Graphic.Alpha * placed.State.Alpha };

    public bool IsGreyed { get; } = placed.State.IsGreyed || placed.Graphic.Greyed;

    public static uint Pack(Vector4 premultiplied) => Color.From(premultiplied).Packed;

    public static Vector4 Premultiply(Color color) => new Vector4(color.Rgb, 1) * Scalar.Clamp01(color.A);

    public Vector4 Tinted(Color color) => Untinted(color * Tint);

    public Vector4 Untinted(Color color) => Premultiply(
        IsGreyed ? Color.From(new Vector4(Grey * Vector3.Dot(color.Rgb, Luminance), color.A)) : color);
}
