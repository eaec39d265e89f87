/*
 * Turns the flat things of a view into quads in one shared batch, which each paint method flushes
 * with its own shader features before it returns, so that kinds never mix. The methods set no
 * depth or blend state: the caller must have blending on for all but the sky, and choose whether
 * depth is tested. Colours go in premultiplied, apart from the sky's. WorldRenderer calls the
 * methods from back to front in kind: sky, shadows, sprites, billboards, then lines.
 */
using Silk.NET.OpenGL;
using Tarnhold.Desktop.Graphics.Sprites;
using Tarnhold.Engine.Rendering;

namespace Tarnhold.Desktop.Graphics.World;

/// <summary>
/// Draws all in the world that is flat and unlit: the sky, shadows, sprites, billboards and debug lines.
/// </summary>
internal sealed class QuadPainter(GL gl, WorldPrograms programs, SpriteStore sprites) : IDisposable
{
    private const int SkyColumns = 4;
    /// <summary>
    /// The gradient is sampled at the corners of the grid, so the number of rows sets how closely
    /// the sky follows it.
    /// </summary>
    private const int SkyRows = 32;

    /// <summary>Clears the ground and whatever is painted on it.</summary>
    private const float ShadowLift = 0.04f;

    /// <summary>How far a shadow lies from under its object, away from a low sun, in shares of its radius.</summary>
    private const float ShadowLean = 0.45f;

    private const float DebugLinePixels = 1.5f;

    private readonly QuadBatch _batch = new(gl, programs);

    /// <summary>A grid just before the far plane. What lies under the horizon is the clear colour already.</summary>
    public void PaintSky(Camera camera, SkyMaterial sky)
    {
        for (var x = 0; x < SkyColumns; x++)
        {
            for (var y = 0; y < SkyRows; y++)
            {
                var (a, b, c, d) = (Corner(x, y), Corner(x, y + 1), Corner(x + 1, y + 1), Corner(x + 1, y));
                // A quad is kept if even one corner is above the horizon, so that no gap opens
                // along it.
                if (a.Place.Y > 0 || b.Place.Y > 0 || c.Place.Y > 0 || d.Place.Y > 0)
                    _batch.Add(a, b, c, d);
            }
        }

        _batch.Flush(Features.Sky);

        QuadVertex Corner(float x, float y)
        {
            // The parameters are floats, so the division keeps its fraction: row 16 of 32 gives
            // 0.5.
            var point = camera.ViewportToWorldPoint(new Vector3(x / SkyColumns, y / SkyRows, camera.Far * 0.98f));
            // Height is 0 at the horizon and 1 at sky.Height degrees above it. A point 30 degrees
            // up is 60 from the vertical, and with a sky.Height of 60 gets 0.5. An orthographic
            // camera looks the same way at every pixel, so there the height on the screen is used
            // instead.
            var height = camera.Orthographic
                ? y / SkyRows
                : (90 - Vector3.Angle(Vector3.Up, point - camera.Transform.Position)) / sky.Height;
            return new QuadVertex(point, new Vector2(0, height), 0, sky.Colors.Evaluate(height).Packed);
        }
    }

    public void PaintShadows(DrawQueue queue, in ViewUniforms view)
    {
        var color = (Atmosphere.Shown?.Ambient ?? AmbientLight.Day).Shadow;
        // ToKey points towards the light, so its negative leads away from it.
        var lean = -view.ToKey.AsVector3().Flat * ShadowLean;
        foreach (var (middle, right, forward, strength) in queue.Shadows)
        {
            // The shorter half-axis counts as the radius, so a long, thin shadow does not slide
            // out from under its object.
            var place = middle + Vector3.Up * ShadowLift + lean * MathF.Min(right.Length(), forward.Length());
            var paint = QuadBatch.Premultiplied(color with { A = color.A * strength });
            _batch.Add(place, right, forward, QuadBatch.WholeShape, paint);
        }

        _batch.Flush(Features.Shadow);
    }

    public void PaintSprites(DrawQueue queue, Transform eye)
    {
        for (var i = 0; i < queue.Sprites.Count; i++)
        {
            var shown = queue.Sprites[i];
            // WorldRenderer resolves sprites before it sets the view, because drawing a new icon
            // here would replace that view.
            var (texture, places) = sprites.Resolve(shown.Sprite!);
            var plane = shown.FacesCamera ? eye : shown.Transform;
            // Half the size: a height of 2, an aspect of 1.5 and a scale of 1 give 1.5 by 1.
            var half = shown.Transform.WorldScale.XY * new Vector2(shown.Sprite!.Aspect, 1) * shown.Height / 2;
            var paint = QuadBatch.Premultiplied(shown.Color);
            _batch.Add(shown.Transform.Position, plane.Right * half.X, plane.Up * half.Y, places, paint);
            gl.ActiveTexture(TextureUnit.Texture0);
            gl.BindTexture(TextureTarget.Texture2D, texture);
            // Flushed for each sprite, since a draw can use only the texture bound at that moment.
            _batch.Flush(Features.Sprite);
        }
    }

    public void PaintBillboards(DrawQueue queue, Transform eye)
    {
        var facing = (eye.Right, eye.Up);
        for (var i = 0; i < queue.Billboards.Count; i++)
            Add(queue.Billboards[i], facing);
        // Additive and ordinary billboards share one draw, in queue order, because an additive
        // colour differs only in its alpha of 0.
        _batch.Flush(Features.None);
    }

    public void PaintLines(DebugLines lines, Camera camera)
    {
        foreach (var (from, to, color) in lines.Segments)
        {
            var middle = (from + to) / 2;
            // The world distance that covers the line's width on the screen at the depth of its
            // middle, so near and far lines look equally thick.
            var beside = camera.ScreenToWorldPoint(camera.WorldToScreenPoint(middle) + Vector3.Right * DebugLinePixels);
            // At right angles to both the line and the line of sight, which turns the quad's flat
            // side to the camera.
            var across = Vector3.Cross(to - from, middle - camera.Transform.Position).Normalized;
            var right = across * Vector3.Distance(middle, beside) / 2;
            _batch.Add(middle, right, (to - from) / 2, default, QuadBatch.Premultiplied(color));
        }

        _batch.Flush(Features.None);
    }

    public void Dispose() => _batch.Dispose();

    private void Add(in Billboard billboard, (Vector3 Right, Vector3 Up) facing)
    {
        var (right, up) = billboard.LiesFlat ? (Vector3.Right, Vector3.Forward) : facing;
        // Along is projected onto the billboard's plane, and the up axis is turned onto it: for
        // (1, 0), sin is -1 and cos 0, so up becomes right. If nothing is left of Along in the
        // plane, Rotation decides, counted anticlockwise in degrees.
        var along = new Vector2(Vector3.Dot(billboard.Along, right), Vector3.Dot(billboard.Along, up)).Normalized;
        var (sin, cos) = along == Vector2.Zero
            ? MathF.SinCos(float.DegreesToRadians(billboard.Rotation))
            : (-along.X, along.Y);
        _batch.Add(
            billboard.Position,
            (right * cos + up * sin) * billboard.Size.X / 2,
            (up * cos - right * sin) * billboard.Size.Y / 2,
            QuadBatch.WholeShape,
            QuadBatch.Premultiplied(billboard.Color, billboard.IsAdditive),
            (float)billboard.Shape);
    }
}
