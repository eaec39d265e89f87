using System.Runtime.InteropServices;

namespace Tarnhold.Engine.Interface.Typesetting;

/// <summary>A glyph and its place on the baseline, from the lower-left corner of the room for the text.</summary>
public readonly record struct PlacedGlyph(int Glyph, Vector2 Position, Color? Color);

/// <summary>Everything that decides where the glyphs of a text stand.</summary>
internal readonly record struct TextRequest(
    string Text, Vector2 Room, float Size, float MinScale, bool Wrap, float LineSpacing, Alignment Alignment);

/// <summary>
/// A text set in a rectangle, from the font's measurements alone. A line is as high as the font's size, with its
/// capitals in the middle, so that short labels look centred.
/// </summary>
public sealed class TextBlock
{
    private const float Tolerance = 0.01f;
    private const float ShrinkStep = 0.96f;

    private readonly List<Letter> _letters = [];
    private readonly List<(int Start, int End, float Width)> _lines = [];
    private readonly List<PlacedGlyph> _glyphs = [];
    private TextRequest _request;

    internal TextBlock()
    {
    }

    /// <summary>The font's size after shrinking.</summary>
    public float Size { get; private set; }

    /// <summary>The width and height that the lines take.</summary>
    public Vector2 Extent { get; private set; }

    public int LineCount => _lines.Count;

    public bool Overflows => Extent.X > _request.Room.X + Tolerance || Extent.Y > _request.Room.Y + Tolerance;

    /// <summary>Without the spaces.</summary>
    public ReadOnlySpan<PlacedGlyph> Glyphs => CollectionsMarshal.AsSpan(_glyphs);

    internal TextBlock Set(in TextRequest request)
    {
        if (request == _request)
            return this;

        if (request.Text != _request.Text)
        {
            _letters.Clear();
            Markup.Read(request.Text, _letters);
        }

        _request = request;
        Fit();
        Place();
        return this;
    }

    private void Fit()
    {
        var smallest = _request.Size * Math.Clamp(_request.MinScale, 0.01f, 1);
        BreakLines(_request.Size);
        while (Overflows && Size > smallest)
        {
            // Unwrapped text has one right size. Wrapped text may break anew on the way down, so it goes in steps.
            var fit = _request.Room / Vector2.Max(Extent, new Vector2(Tolerance));
            var factor = _request.Wrap ? ShrinkStep : MathF.Min(0.999f, MathF.Min(fit.X, fit.Y));
            BreakLines(MathF.Max(smallest, Size * factor));
        }
    }

    private void BreakLines(float size)
    {
        Size = size;
        _lines.Clear();
        var limit = _request.Wrap ? (_request.Room.X + Tolerance) / size : float.PositiveInfinity;
        var widest = 0f;
        for (var start = 0; start < _letters.Count; start = _lines[^1].End + 1)
        {
            _lines.Add(LineFrom(start, limit));
            widest = MathF.Max(widest, _lines[^1].Width);
        }

        Extent = new Vector2(widest, _lines.Count == 0 ? 0 : 1 + (_lines.Count - 1) * _request.LineSpacing) * size;
    }

    /// <summary>A word is never cut: one that is too long makes the text shrink instead.</summary>
    private (int Start, int End, float Width) LineFrom(int start, float limit)
    {
        var (end, width) = (start, 0f);
        var (lastSpace, widthAtSpace) = (-1, 0f);
        for (; end < _letters.Count && _letters[end].CodePoint != '\n'; end++)
        {
            if (_letters[end].CodePoint == ' ')
                (lastSpace, widthAtSpace) = (end, width);
            else if (lastSpace > start && width + _letters[end].Advance > limit)
                return (start, lastSpace, widthAtSpace);
            width += _letters[end].Advance;
        }

        return (start, end, width);
    }

    private void Place()
    {
        _glyphs.Clear();
        var shares = _request.Alignment.Shares();
        var top = (_request.Room.Y - Extent.Y) * shares.Y + Extent.Y;
        var pen = new Vector2(0, top - Size * (1 + Font.Shipped.CapHeight) / 2);
        foreach (var (start, end, width) in _lines)
        {
            pen.X = (_request.Room.X - width * Size) * shares.X;
            foreach (var letter in CollectionsMarshal.AsSpan(_letters)[start..end])
            {
                if (letter.CodePoint != ' ')
                    _glyphs.Add(new PlacedGlyph(letter.Glyph, pen, letter.Color));
                pen.X += letter.Advance * Size;
            }

            pen.Y -= _request.LineSpacing * Size;
        }
    }
}
