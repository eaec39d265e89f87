using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Tarnhold.Desktop.Graphics.Sprites;
using Tarnhold.Engine.Interface;
using Tarnhold.Engine.Interface.Placement;
using Tarnhold.Engine.Particles;
using Tarnhold.Engine.Rendering;

namespace Tarnhold.Desktop.Graphics.Interface;

/// <summary>Draws the world canvases, and the screen canvases over them.</summary>
public sealed class CanvasRenderer(GL gl, SpriteStore sprites) : IDisposable
{
    private readonly QuadBatches _batches = new(gl);
    private readonly GlyphAtlas _glyphs = new(gl);
    private readonly List<PlacedGraphic> _placed = [];

    /// <summary>The number of draw calls that the last picture took.</summary>
    public int DrawCount => _batches.Count;

    /// <summary>
    /// Finds what the canvases show, and starts building the models of the icons that they show for the first time:
    /// off the main thread, while the world is drawn, which reads no content.
    /// </summary>
    public void Gather()
    {
        _placed.Clear();
        if (Camera.Main is { } camera)
            CanvasStack.GatherWorld(_placed, camera);
        CanvasStack.GatherScreen(_placed);
        foreach (ref readonly var placed in CollectionsMarshal.AsSpan(_placed))
        {
            if (placed.Graphic is Image { Sprite: { } sprite } image
                && new ImagePainter(_batches, image, placed).HasAnythingToShow)
                sprites.Prepare(sprite);
        }
    }

    /// <summary>Draws what <see cref="Gather"/> found over whatever the target holds.</summary>
    public void Draw(RenderTarget target)
    {
        _batches.Clear();
        foreach (ref readonly var placed in CollectionsMarshal.AsSpan(_placed))
        {
            if (placed.Graphic is Image image)
                Paint(image, placed);
            else if (placed.Graphic is Label label)
                new LabelPainter(_glyphs, label, placed).PaintInto(_batches);
            else if (placed.Graphic is ParticleGraphic particles)
                ParticlePainter.Add(_batches, sprites, particles, placed);
        }

        sprites.Refresh();
        target.Bind();
        _batches.Draw();
    }

    public void Dispose()
    {
        _batches.Dispose();
        _glyphs.Dispose();
    }

    private void Paint(Image image, in PlacedGraphic placed)
    {
        var painter = new ImagePainter(_batches, image, placed);
        if (!painter.HasAnythingToShow)
            return;

        if (image.Sprite is { } sprite)
        {
            var (texture, uv) = sprites.Resolve(sprite);
            painter.PaintSprite(texture, uv, sprite.Aspect);
        }
        else if (!image.SpriteOnly)
        {
            painter.PaintShape();
        }
    }
}
