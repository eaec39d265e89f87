/*
 * Uploads a texture's pixels to the GPU when its handle is first read, and again on a later read
 * if the source's version has changed since.
 */
using Silk.NET.OpenGL;
using Tarnhold.Desktop.Graphics.World;
using Texture = Tarnhold.Engine.Rendering.Texture;

namespace Tarnhold.Desktop.Graphics.Sprites;

/// <summary>The GPU's copy of a <see cref="Texture"/>.</summary>
internal sealed class GpuTexture(GL gl, Texture source) : IDisposable
{
    private readonly uint _handle = gl.GenTexture();
    /// <summary>
    /// Null until the first upload, so the first read of Handle finds a difference and uploads.
    /// </summary>
    private int? _version;

    /// <summary>Brought up to date on asking.</summary>
    public uint Handle
    {
        get
        {
            if (_version != source.Version)
                Upload();
            return _handle;
        }
    }

    public void Dispose() => gl.DeleteTexture(_handle);

    private void Upload()
    {
        // Reading Handle may land in the middle of other drawing, so the texture binding changed
        // below has to be put back on return.
        using var saved = new SavedState(gl);
        _version = source.Version;
        var pixels = Array.ConvertAll(source.Pixels.ToArray(), color => QuadBatch.Premultiplied(color));
        var filter = (int)(source.Smooth ? GLEnum.Linear : GLEnum.Nearest);
        gl.BindTexture(TextureTarget.Texture2D, _handle);
        gl.TexImage2D<uint>(
            TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)source.Width, (uint)source.Height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, pixels.AsSpan());
        // Only level 0 is filled, so the filter has to be one that reads no smaller levels;
        // OpenGL's default does and would leave the texture incomplete.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, filter);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, filter);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
    }
}
