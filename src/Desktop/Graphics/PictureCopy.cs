using Silk.NET.OpenGL;

namespace Tarnhold.Desktop.Graphics;

/// <summary>
/// Draws the top level of a texture over the whole viewport, filtered. A software rasteriser makes a blit ready for
/// each pair of targets at its first use, which costs it some forty milliseconds a time on the way to the first
/// playable frame; this one small program is ready for a few.
/// </summary>
internal sealed class PictureCopy(GL gl) : IDisposable
{
    private readonly uint _noVertices = gl.GenVertexArray();
    private ShaderProgram? _program;

    /// <summary>Into the bound target. Disturbs the program, the bindings and the switches.</summary>
    public void Draw(uint texture)
    {
        _program ??= new ShaderProgram(gl, "PictureCopy");
        _program.Use();
        gl.BindVertexArray(_noVertices);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.ScissorTest);
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.DrawArrays(PrimitiveType.TriangleStrip, 0, 4);
    }

    public void Dispose()
    {
        _program?.Dispose();
        gl.DeleteVertexArray(_noVertices);
    }
}
