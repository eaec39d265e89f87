/*
 * Owns a framebuffer with a colour texture and, if wanted, a depth buffer of the same size. The
 * constructor only makes the names; Resize gives them storage and joins them, so it has to run
 * before Bind or ReadPixels is of use. All calls need the context current.
 */
using Silk.NET.OpenGL;

namespace Tarnhold.Desktop.Graphics;

/// <summary>A texture, usually with a depth buffer, to draw into.</summary>
public sealed unsafe class RenderTarget(GL gl, bool hasDepth = true) : IDisposable
{
    /// <summary>
    /// Named even without depth, so Dispose can treat both cases alike; it just gets no storage.
    /// </summary>
    private readonly uint _depth = gl.GenRenderbuffer();

    public uint Framebuffer { get; } = gl.GenFramebuffer();

    public uint Texture { get; } = gl.GenTexture();

    public int Width { get; private set; }

    public int Height { get; private set; }

    /// <summary>A new size loses the picture.</summary>
    public void Resize(int width, int height)
    {
        // The same size keeps the picture and touches no binding. Any other leaves this texture
        // and framebuffer bound, but the viewport as it was, which Bind then sets.
        if ((width, height) == (Width, Height))
            return;

        (Width, Height) = (width, height);
        gl.BindTexture(TextureTarget.Texture2D, Texture);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, null);
        // The default filter expects mipmaps; with only level 0 the texture would be incomplete
        // and could not be sampled.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        // Keeps filtering at the border from mixing in the opposite edge.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, Texture, 0);
        if (!hasDepth)
            return;

        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, _depth);
        gl.RenderbufferStorage(
            RenderbufferTarget.Renderbuffer, InternalFormat.DepthComponent24, (uint)width, (uint)height);
        gl.FramebufferRenderbuffer(
            FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, RenderbufferTarget.Renderbuffer,
            _depth);
    }

    /// <summary>Directs drawing to the whole of this target.</summary>
    public void Bind()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    /// <summary>Four bytes a pixel, the bottom row first.</summary>
    public byte[] ReadPixels()
    {
        // Rows of four-byte pixels already fit OpenGL's default alignment of four, so there is no
        // padding: 3 by 2 pixels take 24 bytes.
        var pixels = new byte[Width * Height * 4];
        // Changes only the binding for reading, so drawing still goes where it went.
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        gl.ReadPixels(0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.AsSpan());
        return pixels;
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Framebuffer);
        gl.DeleteRenderbuffer(_depth);
        gl.DeleteTexture(Texture);
    }
}
