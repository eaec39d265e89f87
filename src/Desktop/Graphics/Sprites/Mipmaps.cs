using Silk.NET.OpenGL;

namespace Tarnhold.Desktop.Graphics.Sprites;

/// <summary>
/// Makes the smaller levels of a page by drawing each from the one above it. A software rasteriser sets itself up for
/// a tenth of a second before the first page that the driver is asked to make smaller, on the way to the first
/// playable frame; the small program that copies pictures costs it a few milliseconds instead.
/// </summary>
internal sealed unsafe class Mipmaps(GL gl, PictureCopy copy, int smallestLevel) : IDisposable
{
    private readonly uint _framebuffer = gl.GenFramebuffer();

    /// <summary>Gives a page that is bound to its unit room for its smaller levels, and has them sampled.</summary>
    public void MakeRoom(RenderTarget page)
    {
        for (var level = 1; level <= smallestLevel; level++)
        {
            gl.TexImage2D(TextureTarget.Texture2D, level, InternalFormat.Rgba8,
                (uint)Math.Max(page.Width >> level, 1), (uint)Math.Max(page.Height >> level, 1), 0,
                PixelFormat.Rgba, PixelType.UnsignedByte, null);
        }

        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.LinearMipmapLinear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxLevel, smallestLevel);
    }

    /// <summary>Disturbs the bindings, the viewport and the switches, which the caller saves.</summary>
    public void Remake(RenderTarget page)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindTexture(TextureTarget.Texture2D, page.Texture);
        for (var level = 1; level <= smallestLevel; level++)
        {
            // Only the level above is read, so the one being drawn is never read at the same time.
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureBaseLevel, level - 1);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxLevel, level - 1);
            gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0,
                TextureTarget.Texture2D, page.Texture, level);
            gl.Viewport(0, 0, (uint)Math.Max(page.Width >> level, 1), (uint)Math.Max(page.Height >> level, 1));
            copy.Draw(page.Texture);
        }

        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureBaseLevel, 0);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxLevel, smallestLevel);
    }

    public void Dispose() => gl.DeleteFramebuffer(_framebuffer);
}
