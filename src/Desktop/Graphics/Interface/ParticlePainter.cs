/*
 * Adds one quad for each particle of a graphic whose system is playing, and nothing otherwise.
 * Each quad starts as a unit square round the origin; the look that the system gives for the
 * particle scales, turns and moves it, and the canvas's matrix takes it to the screen. A graphic
 * without a sprite uses the particle brush and no texture.
 */
using Tarnhold.Desktop.Graphics.Sprites;
using Tarnhold.Engine.Interface.Placement;
using Tarnhold.Engine.Particles;
using Tarnhold.Engine.Rendering;

namespace Tarnhold.Desktop.Graphics.Interface;

/// <summary>Turns the particles of one graphic into quads.</summary>
internal static class ParticlePainter
{
    private static readonly Rect WholeShape = new(-1, -1, 2, 2);

    public static void Add(QuadBatches batches, SpriteStore sprites, ParticleGraphic graphic, in PlacedGraphic placed)
    {
        if (graphic.Source is not { IsPlaying: true } system)
            return;

        // Without a sprite, Point runs from -1 to 1 across the quad, with zero at its centre.
        var (texture, uv) = graphic.Sprite is { } sprite ? sprites.Resolve(sprite) : new(0, WholeShape);
        var (paint, clip) = (new Paint(placed), placed.State.Clip);

        // Particles fly anywhere, so they claim the whole clip and keep their place in the order of drawing.
        var vertices = batches.Open(graphic.Sprite is null ? Brush.Particle : Brush.Sprite, texture, clip, clip);
        foreach (ref readonly var particle in system.Particles)
        {
            var look = system.LookOf(particle);
            var size = look.Size * new Vector2(graphic.Sprite?.Aspect ?? 1, 1);
            // Applied from left to right. Scaling has to come before turning, or a quad that is
            // not square would be skewed.
            var toScreen = Matrix3x2.CreateScale(size) * Placement(look) * placed.State.ToScreen;

            // With premultiplied colours, light that hides nothing is added.
            var color = paint.Tinted(look.Color) * new Vector4(Vector3.One, look.IsAdditive ? 0 : 1);
            for (var corner = 0; corner < 4; corner++)
            {
                var share = new Vector2(corner & 1, corner >> 1);
                vertices.Add(new CanvasVertex
                {
                    Position = Vector2.Transform(share - new Vector2(0.5f), toScreen),
                    Point = uv.Min + uv.Size * share,
                    Cut = FillCut.None.At(default),
                    Finish = new Vector2((float)look.Shape, 0),
                    Color = Paint.Pack(color),
                });
            }
        }
    }

    private static Matrix3x2 Placement(in Billboard look)
    {
        // Turns the quad's upward axis onto the direction: Along (1, 0) gives Atan2(-1, 0), which
        // is -90 degrees and takes (0, 1) to (1, 0). Without a direction in the plane, the look's
        // own rotation counts.
        var angle = look.Along.XY == Vector2.Zero
            ? float.DegreesToRadians(look.Rotation)
            : MathF.Atan2(-look.Along.X, look.Along.Y);
        return Matrix3x2.CreateRotation(angle) * Matrix3x2.CreateTranslation(look.Position.XY);
    }
}
