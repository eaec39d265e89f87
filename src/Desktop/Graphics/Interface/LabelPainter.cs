/*
 * Writes up to three layers of glyph quads for a label into one list of the batches. PaintInto
 * skips text that is empty, set smaller than a pixel or outside the clip, then opens the list once
 * and calls AddLayer for the shadow, the outline and the faces. Since the layers share a list, the
 * order of those calls is the order of blending.
 */
using Tarnhold.Engine.Interface;
using Tarnhold.Engine.Interface.Placement;
using Tarnhold.Engine.Interface.Typesetting;

namespace Tarnhold.Desktop.Graphics.Interface;

/// <summary>Turns one label into quads: all shadows, all outlines, then all faces, so none cuts a letter.</summary>
internal readonly ref struct LabelPainter(GlyphAtlas atlas, Label label, in PlacedGraphic placed)
{
    private const float MaxOutline = GlyphAtlas.Reach - 0.02f;

    private readonly TextBlock _block = label.Block;
    private readonly Paint _paint = new(placed);
    private readonly CanvasState _state = placed.State;

    /// <summary>
    /// The root of the determinant is the mean scale of the two axes: size 20 under a scale of 2
    /// gives 20 * sqrt(4) = 40. A mirrored label has a negative determinant, hence Abs.
    /// </summary>
    private float FontPixels => _block.Size * MathF.Sqrt(MathF.Abs(_state.ToScreen.GetDeterminant()));

    public void PaintInto(QuadBatches batches)
    {
        if (_block.Glyphs.IsEmpty || FontPixels < 1)
            return;

        var box = _state.BoxOnScreen(InkBox());
        if (!box.Overlaps(_state.Clip))
            return;

        var vertices = batches.Open(Brush.Text, atlas.Texture, _state.Clip, box);
        // Kept short of the atlas's reach so that 0.5 - bold / (2 * Reach) in AddLayer stays above
        // zero.
        var outline = Math.Clamp(label.Outline, 0, MaxOutline);
        if (outline > 0)
        {
            // The outline shows through fading letters, so it fades sooner.
            var ink = label.OutlineColor with { A = label.OutlineColor.A * _paint.Tint.A * _paint.Tint.A };
            // The shadow is the outline layer again, only lowered, so a label needs an outline to
            // have one.
            if (label.Shadow > 0)
                AddLayer(vertices, outline, label.Shadow, ink);
            AddLayer(vertices, outline, 0, ink);
        }

        AddLayer(vertices, 0, 0, ink: null);
    }

    /// <summary>
    /// Needs at least one glyph, or the extreme start values would remain; PaintInto sees to that.
    /// </summary>
    private Rect InkBox()
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var glyph in _block.Glyphs)
        {
            var box = atlas[glyph.Glyph].Box;
            min = Vector2.Min(min, glyph.Position + (box.Min - new Vector2(0, label.Shadow)) * _block.Size);
            max = Vector2.Max(max, glyph.Position + box.Max * _block.Size);
        }

        return new Rect(label.RectTransform.Rect.Min + min, max - min);
    }

    /// <param name="vertices">Gets the quads.</param>
    /// <param name="bold">How much the glyphs are thickened, as a share of the font's size.</param>
    /// <param name="drop">How far they are lowered, likewise.</param>
    /// <param name="ink">One colour for all, or null for the letters' own.</param>
    private void AddLayer(List<CanvasVertex> vertices, float bold, float drop, Color? ink)
    {
        var pixels = FontPixels;
        // Trims the margin of each glyph's box down to the thickening plus one pixel, which leaves
        // fewer pixels to shade. PaintInto has ruled out a font size below one pixel, so the
        // division holds.
        var unused = new Vector2(MathF.Max(0.01f, GlyphAtlas.Reach - bold - 1 / pixels));
        var origin = label.RectTransform.Rect.Min - new Vector2(0, drop * _block.Size);
        var vertex = new CanvasVertex
        {
            Finish = new Vector2(0.5f - bold / (2 * GlyphAtlas.Reach), 2 * GlyphAtlas.Reach * pixels),
        };

        foreach (var glyph in _block.Glyphs)
        {
            var (box, uv) = atlas[glyph.Glyph];
            // A glyph without width has nothing to show, and would divide by zero below.
            if (box.Width == 0)
                continue;

            // A letter with its own colour takes only the tint's alpha, not its hue.
            var face = glyph.Color is { } own ? own with { A = own.A * _paint.Tint.A } : _paint.Tint;
            var (foot, head) = (_paint.Untinted(ink ?? face * label.Bottom), _paint.Untinted(ink ?? face));
            for (var corner = 0; corner < 4; corner++)
            {
                var point = Vector2.Lerp(box.Min + unused, box.Max - unused, new Vector2(corner & 1, corner >> 1));
                // The gradient runs from the baseline to the height of capitals, so a corner below
                // the baseline keeps the foot's colour.
                var height = Scalar.Clamp01(point.Y / Font.Shipped.CapHeight);
                vertex.Position = Vector2.Transform(origin + glyph.Position + point * _block.Size, _state.ToScreen);
                vertex.Point = uv.Min + uv.Size * (point - box.Min) / box.Size;
                vertex.Color = Paint.Pack(Vector4.Lerp(foot, head, height));
                vertices.Add(vertex);
            }
        }
    }
}
