using Silk.NET.OpenGL;
using Tarnhold.Desktop.Graphics.Interface;
using Tarnhold.Desktop.Graphics.World;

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
