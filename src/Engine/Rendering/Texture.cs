namespace Tarnhold.Engine.Rendering;

/// <summary>Pixels that code paints at run time, in rows from the bottom left. They start out white.</summary>
public sealed class Texture : Asset
{
    private readonly Color[] _pixels;

    public Texture(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        (Width, Height) = (width, height);
        _pixels = new Color[width * height];
        Array.Fill(_pixels, Color.White);
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Whether neighbouring pixels blend when it is enlarged. The edges never wrap round.</summary>
    public bool Smooth { get; init; } = true;

    public ReadOnlySpan<Color> Pixels => _pixels;

    /// <summary>Differs from its last reading whenever a pixel has changed since.</summary>
    public int Version { get; private set; }

    public Color GetPixel(int x, int y) => _pixels.AsSpan(y * Width, Width)[x];

    public void SetPixel(int x, int y, Color color)
    {
        _pixels.AsSpan(y * Width, Width)[x] = color;
        Version++;
    }

    public void SetPixels(params ReadOnlySpan<Color> colors)
    {
        colors.CopyTo(_pixels);
        Version++;
    }
}
