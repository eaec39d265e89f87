using Silk.NET.OpenGL;
using Tarnhold.Desktop.Graphics.Interface;
using Tarnhold.Desktop.Graphics.World;
using Tarnhold.Engine.Rendering;

namespace Tarnhold.Desktop.Graphics;

/// <summary>Draws the current run: the world, then the canvases over it. It serves one run and ends with it.</summary>
public sealed class Renderer : IDisposable
{
    private readonly GL _gl;

    public Renderer(GL gl)
    {
        _gl = gl;
        Picture = new RenderTarget(gl);
        World = new WorldRenderer(gl);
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
        World.Draw(Picture);
        Canvases.Draw(Picture);
    }

    /// <summary>Copies the picture into that part of the window, between black bars.</summary>
    public void Present(Rect area)
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        Clear(ClearBufferMask.ColorBufferBit);
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Picture.Framebuffer);
        _gl.BlitFramebuffer(
            0, 0, Picture.Width, Picture.Height,
            (int)area.Min.X, (int)area.Min.Y, (int)area.Max.X, (int)area.Max.Y,
            ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Linear);
    }

    /// <summary>A sprite as a square of four bytes a pixel, the bottom row first.</summary>
    public byte[] ReadSprite(Sprite sprite, int size)
    {
        var (texture, uv) = World.Sprites.Resolve(sprite);
        World.Sprites.Refresh();
        using var copy = new RenderTarget(_gl);
        copy.Resize(size, size);
        copy.Bind();

        _gl.BindTexture(TextureTarget.Texture2D, texture);
        _gl.GetTexLevelParameter(TextureTarget.Texture2D, 0, GetTextureParameter.TextureWidth, out float width);
        _gl.GetTexLevelParameter(TextureTarget.Texture2D, 0, GetTextureParameter.TextureHeight, out float height);
        var (min, max) = (uv.Min * new Vector2(width, height), uv.Max * new Vector2(width, height));

        var source = _gl.GenFramebuffer();
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, source);
        _gl.FramebufferTexture2D(
            FramebufferTarget.ReadFramebuffer, FramebufferAttachment.ColorAttachment0,
            TextureTarget.Texture2D, texture, 0);
        _gl.BlitFramebuffer(
            (int)min.X, (int)min.Y, (int)max.X, (int)max.Y, 0, 0, size, size,
            ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Linear);
        _gl.DeleteFramebuffer(source);
        return copy.ReadPixels();
    }

    public void Dispose()
    {
        Canvases.Dispose();
        World.Dispose();
        Picture.Dispose();
    }

    private void Clear(ClearBufferMask buffers)
    {
        _gl.Disable(EnableCap.ScissorTest);
        _gl.DepthMask(true);
        _gl.ClearColor(0, 0, 0, 1);
        _gl.Clear(buffers);
    }
}
