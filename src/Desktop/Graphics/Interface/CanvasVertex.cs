using System.Runtime.InteropServices;

namespace Tarnhold.Desktop.Graphics.Interface;

/// <summary>The variants of <c>Canvas.glsl</c>.</summary>
internal enum Brush
{
    Flat,
    Shape,
    Glossy,
    Soft,
    Rays,
    Sprite,
    Text,
    Particle,
}

/// <summary>A corner of a quad, as <c>Canvas.glsl</c> takes it. Colours are premultiplied.</summary>
[StructLayout(LayoutKind.Sequential)]
internal struct CanvasVertex
{
    public Vector2 Position;

    /// <summary>Pixels from a shape's centre, or a place in a texture.</summary>
    public Vector2 Point;

    /// <summary>See <see cref="FillCut"/>.</summary>
    public Vector3 Cut;

    /// <summary>A shape's half size, radius or ray count, and rim or feather; a sprite's grey and how much.</summary>
    public Vector4 Form;

    /// <summary>A shape's lip and gloss; a glyph's edge and sharpness; a particle's shape.</summary>
    public Vector2 Finish;

    public uint Color;
    public uint RimColor;
    public uint LipColor;
}
