using Silk.NET.OpenGL;
using Tarnhold.Desktop.Graphics.Interface;
using Tarnhold.Desktop.Graphics.World;
using Tarnhold.Engine.Rendering;

namespace Tarnhold.Desktop.Graphics;

/// <summary>Draws the current run: the world, then the canvases over it. It serves one run and ends with it.</summary>
public sealed class Renderer : IDisposable
{
    private readonly GL _gl;
    private readonly PictureCopy _copy;

    public Renderer(GL gl)
    {
        _gl = gl;
        _copy = new PictureCopy(gl);
        Picture = new RenderTarget(gl);
        World = new WorldRenderer(gl, _copy);
        Canvases = new CanvasRenderer(gl, World.Sprites);
    }

    /// <summary>What was last drawn, at the size of <see cref="Screen"/>.</summary>
    public RenderTarget Picture { get; }

    public WorldRenderer World { get; }

    public CanvasRenderer Canvases { get; }

    public void Draw()
    {
        Picture.Resize(Screen.Width, Screen.Height);
        Picture.Bind();
        Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        Canvases.Gather();
        World.Draw(Picture);
        Canvases.Draw(Picture);
    }

    /// <summary>Copies the picture into that part of the window, between black bars.</summary>
    public void Present(Rect area)
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        Clear(ClearBufferMask.ColorBufferBit);
        _gl.Viewport((int)area.Min.X, (int)area.Min.Y, (uint)area.Width, (uint)area.Height);
        _copy.Draw(Picture.Texture);
    }

    /// <summary>A sprite at the size at which it was made, four bytes a pixel, the bottom row first.</summary>
    public (byte[] Pixels, int Width, int Height) ReadSprite(Sprite sprite)
    {
        var (texture, uv) = World.Sprites.Resolve(sprite);
        World.Sprites.Refresh();
        _gl.BindTexture(TextureTarget.Texture2D, texture);
        _gl.GetTexLevelParameter(TextureTarget.Texture2D, 0, GetTextureParameter.TextureWidth, out int width);
        _gl.GetTexLevelParameter(TextureTarget.Texture2D, 0, GetTextureParameter.TextureHeight, out int height);
        var min = Vector2.Round(uv.Min * new Vector2(width, height));
        var size = Vector2.Max(Vector2.Round(uv.Size * new Vector2(width, height)), Vector2.One);

        // Read where it lies, not scaled: a scaling copy's first use costs the software driver more than the rest.
        var source = _gl.GenFramebuffer();
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, source);
        _gl.FramebufferTexture2D(
            FramebufferTarget.ReadFramebuffer, FramebufferAttachment.ColorAttachment0,
            TextureTarget.Texture2D, texture, 0);
        var pixels = new byte[(int)size.X * (int)size.Y * 4];
        _gl.ReadPixels(
            (int)min.X, (int)min.Y, (uint)size.X, (uint)size.Y,
            PixelFormat.Rgba, PixelType.UnsignedByte, pixels.AsSpan());
        _gl.DeleteFramebuffer(source);
        return (pixels, (int)size.X, (int)size.Y);
    }

    public void Dispose()
    {
        Canvases.Dispose();
        World.Dispose();
        Picture.Dispose();
        _copy.Dispose();
    }

    private void Clear(ClearBufferMask buffers)
    {
        _gl.Disable(EnableCap.ScissorTest);
        _gl.DepthMask(true);
        _gl.ClearColor(0, 0, 0, 1);
        _gl.Clear(buffers);
    }
}
