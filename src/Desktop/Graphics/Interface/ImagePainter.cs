/*
 * Draws one image as quads that it adds to the shared batches. The constructor moves the scale out
 * of the screen matrix and into the area, so that all later sizes are in pixels. PaintSprite and
 * PaintShape fill the fields for shape, cut, colours and vertex, and Add reads them for each quad,
 * so they must be set before it runs. Painting counts on an area that is not empty, which
 * HasAnythingToShow tells.
 */
using Tarnhold.Engine.Interface;
using Tarnhold.Engine.Interface.Placement;

namespace Tarnhold.Desktop.Graphics.Interface;

/// <summary>
/// Turns one image into quads. It works in pixels along the image's own axes, which keeps edges one pixel soft at any
/// scale.
/// </summary>
internal ref struct ImagePainter
{
    /// <summary>In pixels. A smaller inside is not worth the quads that keep the costly shader off it.</summary>
    private const float MinPlainArea = 80 * 80;

    private readonly QuadBatches _batches;
    private readonly Image _image;
    private readonly Paint _paint;
    private readonly CanvasState _state;
    private readonly Rect _area;
    private readonly float _scale;
    private FillCut _cut;
    private CanvasVertex _vertex;
    private Rect _shape;
    private Rect _uv;
    private (Vector4 Bottom, Vector4 Top) _colors;

    public ImagePainter(QuadBatches batches, Image image, in PlacedGraphic placed)
    {
        (_batches, _image, _paint, _state) = (batches, image, new Paint(placed), placed.State);
        var stretch = new Vector2(_state.ToScreen.X.Length(), _state.ToScreen.Y.Length());
        var rect = image.RectTransform.Rect;
        _area = new Rect(rect.Min * stretch, rect.Size * stretch);
        _scale = MathF.Min(stretch.X, stretch.Y);
        // Undoes the stretch before the old matrix applies it, so a point in pixels lands where
        // the point in units did. An image 100 wide at scale 2 gets an area 200 wide and a matrix
        // whose axes have length one. A scale of zero divides by zero here, but then the area is
        // empty and HasAnythingToShow is false.
        _state.ToScreen = Matrix3x2.CreateScale(Vector2.One / stretch) * _state.ToScreen;
    }

    public readonly bool HasAnythingToShow =>
        _area is { Width: > 0.01f, Height: > 0.01f } && (_image.FillMethod == FillMethod.None || _image.FillAmount > 0);

    public void PaintSprite(uint texture, Rect uv, float aspect)
    {
        // An area of 200 by 100 and an aspect of 4 give min(50, 100) = 50, so a centred sprite of
        // 200 by 50.
        var size = _image.PreserveAspect
            ? new Vector2(aspect, 1) * MathF.Min(_area.Width / aspect, _area.Height)
            : _area.Size;
        (_shape, _uv) = (new Rect(_area.Center - size / 2, size), uv);
        _cut = FillCut.Of(_image, _shape);
        _colors = (Paint.Premultiply(_image.Bottom * _paint.Tint), Paint.Premultiply(_image.Top * _paint.Tint));
        // The colours above are only tinted; Form carries the grey and a switch for it instead.
        _vertex.Form = new Vector4(Paint.Grey, _paint.IsGreyed ? 1 : 0);
        Add(Brush.Sprite, _shape, texture);
    }

    public void PaintShape()
    {
        // Beyond half the shorter side, the corners would overlap.
        var radius = Math.Clamp(_image.Radius * _scale, 0, MathF.Min(_area.Width, _area.Height) / 2);
        var body = Shortened(radius);
        if (_image.Shadow.A > 0)
        {
            var blur = MathF.Max(1, _image.ShadowBlur * _scale);
            var shadow = Grown(body with { Min = body.Min + _image.ShadowOffset * _scale }, blur);
            (_cut, _colors) = (FillCut.None, (_paint.Tinted(_image.Shadow), _paint.Tinted(_image.Shadow)));
            // The grown edge lies blur outside the body's, so a border of 2 * blur reaches just as
            // far inside it.
            AddRounded(Brush.Soft, shadow, radius + blur, 2 * blur, lip: 0);
        }

        // Set anew, since a shadow leaves its own cut and colours in these fields.
        _cut = FillCut.Of(_image, _area);
        _colors = (_paint.Tinted(_image.Bottom), _paint.Tinted(_image.Top));
        if (_image.Rays > 0)
        {
            SetShape(body, _image.Rays, 0);
            Add(Brush.Rays, body);
        }
        else if (_image.Feather > 0)
        {
            AddRounded(Brush.Soft, body, radius, MathF.Max(1, _image.Feather * _scale), lip: 0);
        }
        else
        {
            _vertex.Finish = new Vector2(_image.Lip * _scale, _image.Gloss);
            _vertex.RimColor = Paint.Pack(_paint.Tinted(_image.RimColor));
            _vertex.LipColor = Paint.Pack(_paint.Tinted(_image.LipColor ?? Deepened(_image.Bottom)));
            AddRounded(
                _image.Gloss > 0 ? Brush.Glossy : Brush.Shape, body, radius, _image.Rim * _scale, _vertex.Finish.X);
        }
    }

    /// <summary>Darker and richer; merely darker looks dirty under a pale face.</summary>
    private static Color Deepened(Color color) => Color.Lerp(color, color * color, 0.8f).Shaded(0.76f);

    private static Rect Grown(Rect rect, float by) =>
        Rect.Between(rect.Min - new Vector2(by), rect.Max + new Vector2(by));

    /// <summary>A bar keeps its rounded end by being shortened, as far as its corners allow.</summary>
    private readonly Rect Shortened(float radius)
    {
        if (_image.FillMethod is not (FillMethod.Horizontal or FillMethod.Vertical))
            return _area;

        var (axis, size) = (_image.FillMethod == FillMethod.Horizontal ? 0 : 1, _area.Size);
        // With a radius of 10, a bar 200 long shrinks to 50 at a fill of 0.25, but at 0.05 it
        // stops at 20, not 10, to keep room for both round ends.
        size[axis] = MathF.Max(2 * radius, size[axis] * _image.FillAmount);
        return new Rect(_image.FillReversed ? _area.Max - size : _area.Min, size);
    }

    /// <summary>
    /// Puts the origin of Point at the shape's centre: across 200 by 100 it runs from (-100, -50)
    /// to (100, 50).
    /// </summary>
    private void SetShape(Rect shape, float radius, float border)
    {
        (_shape, _uv) = (shape, new Rect(-shape.Size / 2, shape.Size));
        _vertex.Form = new Vector4(shape.Size / 2, radius, border);
    }

    private void AddRounded(Brush brush, Rect shape, float radius, float border, float lip)
    {
        SetShape(shape, radius, border);
        var outer = Grown(shape, 1);
        // The inside must clear the border, the rounded corners and a soft pixel. A square corner
        // set in by about 0.29 of the radius just fits inside the arc, hence 0.3. Border 2 and
        // radius 12 give 2 + 3 + 1 = 6.
        var inner = Grown(shape, -(border + 0.3f * MathF.Max(0, radius - border) + 1));
        inner = Rect.Between(inner.Min + new Vector2(0, lip), inner.Max);

        // The pieces of a turned shape would not meet exactly.
        var canSplit = brush != Brush.Glossy && _cut == FillCut.None && _state.ToScreen is { M12: 0, M21: 0 };
        // The width is tested by itself because two negative sides would multiply to a positive
        // area.
        if (!canSplit || inner.Width <= 0 || inner.Width * inner.Height < MinPlainArea)
        {
            Add(brush, outer);
            return;
        }

        // Full-width strips below and above, then the sides between them. They must not overlap,
        // as blending would show the doubled part.
        Add(brush, Rect.Between(outer.Min, outer.Max with { Y = inner.Min.Y }));
        Add(brush, Rect.Between(outer.Min with { Y = inner.Max.Y }, outer.Max));
        Add(brush, Rect.Between(inner.Min with { X = outer.Min.X }, inner.Max with { X = inner.Min.X }));
        Add(brush, Rect.Between(inner.Min with { X = inner.Max.X }, inner.Max with { X = outer.Max.X }));
        Add(Brush.Flat, inner);
    }

    private void Add(Brush brush, Rect part, uint texture = 0)
    {
        var box = _state.BoxOnScreen(part);
        if (!box.Overlaps(_state.Clip))
            return;

        var vertices = _batches.Open(brush, texture, _state.Clip, box);
        for (var corner = 0; corner < 4; corner++)
        {
            var point = part.Min + part.Size * new Vector2(corner & 1, corner >> 1);
            // Leaves 0 to 1 in the extra pixel round a shape: Point runs on past the edge there,
            // while the colour is clamped.
            var share = (point - _shape.Min) / _shape.Size;

            // On the rasteriser's own grid, so that rounding cannot open a crack between the pieces of a shape.
            _vertex.Position = Vector2.Round(Vector2.Transform(point, _state.ToScreen) * 16) / 16;
            _vertex.Point = _uv.Min + _uv.Size * share;
            _vertex.Cut = _cut.At(point);
            _vertex.Color = Paint.Pack(Vector4.Lerp(_colors.Bottom, _colors.Top, Scalar.Clamp01(share.Y)));
            vertices.Add(_vertex);
        }
    }
}
