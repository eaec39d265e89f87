using Silk.NET.OpenGL;
using Tarnhold.Engine.Interface.Typesetting;

namespace Tarnhold.Desktop.Graphics.Interface;

/// <summary>A glyph's image: its <see cref="GlyphImage.Box"/>, and where that is in the texture.</summary>
internal readonly record struct AtlasGlyph(Rect Box, Rect Uv);

/// <summary>
/// A texture of glyphs as distance fields, each placed when it is first drawn and good for every size. The images of
/// the plain letters, digits and signs are made side by side off the main thread from the start, for the first screen.
/// </summary>
internal sealed class GlyphAtlas : IDisposable
{
    /// <summary>How far the distances reach from a glyph's edge, as a share of the font's size.</summary>
    public const float Reach = (float)ReachPixels / FontPixels;

    private const int FontPixels = 64;
    private const int ReachPixels = 11;
    private const int Side = 2048;

    private const char FirstPlain = ' ';
    private const char LastPlain = '~';

    private readonly Dictionary<int, AtlasGlyph> _glyphs = [];
    private readonly Dictionary<int, Task<GlyphImage>> _early = Enumerable.Range(FirstPlain, LastPlain - FirstPlain + 1)
        .Select(Font.Shipped.GlyphOf)
        .Distinct()
        .ToDictionary(glyph => glyph, glyph => Task.Run(() => Rasterize(glyph)));
    private readonly GL _gl;
    private (int X, int Y) _next;
    private int _rowHeight;

    public GlyphAtlas(GL gl)
    {
        _gl = gl;
        Texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, Texture);
        gl.TexImage2D<byte>(TextureTarget.Texture2D, 0, InternalFormat.R8, Side, Side, 0,
            PixelFormat.Red, PixelType.UnsignedByte, new byte[Side * Side]);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
    }

    public uint Texture { get; }

    /// <summary>The box is empty for a glyph without ink.</summary>
    public AtlasGlyph this[int glyph] => _glyphs.TryGetValue(glyph, out var known) ? known : Add(glyph);

    public void Dispose() => _gl.DeleteTexture(Texture);

    // The font is immutable, so its images may be made on any thread.
    private static GlyphImage Rasterize(int glyph) => Font.Shipped.Rasterize(glyph, FontPixels, ReachPixels);

    private AtlasGlyph Add(int glyph)
    {
        var (distances, width, height, box) = _early.Remove(glyph, out var early)
            ? early.GetAwaiter().GetResult()
            : Rasterize(glyph);
        if (distances.Length == 0)
            return _glyphs[glyph] = default;

        if (_next.X + width > Side)
            (_next, _rowHeight) = ((0, _next.Y + _rowHeight), 0);

        // There is room for several alphabets, so starting over, with one wrong frame, is all that a full one needs.
        if (_next.Y + height > Side)
        {
            _glyphs.Clear();
            (_next, _rowHeight) = (default, 0);
        }

        _gl.BindTexture(TextureTarget.Texture2D, Texture);
        _gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        _gl.TexSubImage2D<byte>(TextureTarget.Texture2D, 0, _next.X, _next.Y, (uint)width, (uint)height,
            PixelFormat.Red, PixelType.UnsignedByte, distances);

        // The image's rows run from the top.
        var uv = new Rect(new Vector2(_next.X, _next.Y + height) / Side, new Vector2(width, -height) / Side);
        _next.X += width;
        _rowHeight = Math.Max(_rowHeight, height);
        return _glyphs[glyph] = new AtlasGlyph(box, uv);
    }
}
