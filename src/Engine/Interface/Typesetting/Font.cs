using static StbTrueTypeSharp.StbTrueType;

namespace Tarnhold.Engine.Interface.Typesetting;

/// <summary>A glyph as distances to its edge, row by row from the top. The edge is at 128; inside is more.</summary>
/// <param name="Distances">One byte a pixel; empty for a glyph without ink.</param>
/// <param name="Width">In pixels.</param>
/// <param name="Height">In pixels.</param>
/// <param name="Box">What the pixels cover, from the pen on the baseline, in shares of the font's size.</param>
public sealed record GlyphImage(byte[] Distances, int Width, int Height, Rect Box);

/// <summary>The game's one typeface. Lengths are shares of the font's size. Immutable, so runs share it.</summary>
public sealed unsafe class Font
{
    private static readonly Lazy<Font> BesideTheProgram =
        new(() => new Font(Path.Combine(AppContext.BaseDirectory, "fonts", "OpenSans-ExtraBold.ttf")));

    private readonly stbtt_fontinfo _font;
    private readonly float _unit;

    private Font(string path)
    {
        _font = (File.Exists(path) ? CreateFont(File.ReadAllBytes(path), 0) : null)
            ?? throw new ContentException($"The game's font is missing or damaged: {path}.");
        _unit = stbtt_ScaleForMappingEmToPixels(_font, 1);

        int left, bottom, right, top;
        stbtt_GetCodepointBox(_font, 'H', &left, &bottom, &right, &top);
        CapHeight = top * _unit;
    }

    public static Font Shipped => BesideTheProgram.Value;

    public float CapHeight { get; }

    public int GlyphOf(int codePoint) => stbtt_FindGlyphIndex(_font, codePoint);

    public float Advance(int glyph)
    {
        int advance, bearing;
        stbtt_GetGlyphHMetrics(_font, glyph, &advance, &bearing);
        return advance * _unit;
    }

    public float Kerning(int glyph, int next) => stbtt_GetGlyphKernAdvance(_font, glyph, next) * _unit;

    /// <summary>Takes a millisecond or two.</summary>
    /// <param name="glyph">From <see cref="GlyphOf"/>.</param>
    /// <param name="pixelSize">The font's size in the image.</param>
    /// <param name="reach">How many pixels from the edge the distances go, to either side.</param>
    public GlyphImage Rasterize(int glyph, int pixelSize, int reach)
    {
        int width = 0, height = 0, left = 0, top = 0;
        var pixels = stbtt_GetGlyphSDF(
            _font, _unit * pixelSize, glyph, reach, 128, 128f / reach, &width, &height, &left, &top);
        if (pixels is null)
            return new GlyphImage([], 0, 0, default);

        var distances = new ReadOnlySpan<byte>(pixels, width * height).ToArray();
        stbtt_FreeSDF(pixels, null);
        var box = new Rect(new Vector2(left, -top - height) / pixelSize, new Vector2(width, height) / pixelSize);
        return new GlyphImage(distances, width, height, box);
    }
}
