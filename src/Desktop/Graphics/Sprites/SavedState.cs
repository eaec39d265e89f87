/*
 * Copies a fixed set of OpenGL state into fields on construction and writes it back on Dispose, so
 * code in between may change it freely. Of the textures, only the 2D binding of the first unit is
 * kept. Nested instances have to end in reverse order, as a using does, or an inner state would
 * outlast the outer one.
 */
using Silk.NET.OpenGL;

namespace Tarnhold.Desktop.Graphics.Sprites;

/// <summary>
/// Puts back, at the end of a <c>using</c>, the state that making a picture disturbs in other drawing.
/// </summary>
internal sealed class SavedState : IDisposable
{
    private static readonly EnableCap[] Switches =
        [EnableCap.Blend, EnableCap.DepthTest, EnableCap.CullFace, EnableCap.ScissorTest];

    private static readonly GLEnum[] Settings =
    [
        GLEnum.DrawFramebufferBinding, GLEnum.ReadFramebufferBinding, GLEnum.CurrentProgram, GLEnum.VertexArrayBinding,
        GLEnum.ArrayBufferBinding, GLEnum.ActiveTexture, GLEnum.DepthWritemask, GLEnum.BlendSrcRgb, GLEnum.BlendDstRgb,
        GLEnum.BlendSrcAlpha, GLEnum.BlendDstAlpha,
    ];

    private readonly GL _gl;
    private readonly bool[] _switches;
    private readonly Dictionary<GLEnum, uint> _settings;
    private readonly uint _texture;
    private readonly int[] _viewport = new int[4];
    private readonly int[] _scissor = new int[4];

    /// <summary>Also selects the first texture unit.</summary>
    public SavedState(GL gl)
    {
        _gl = gl;
        // The answers keep the order of Switches, which lets Dispose pair the two lists by
        // position.
        _switches = Array.ConvertAll(Switches, gl.IsEnabled);
        _settings = Settings.ToDictionary(setting => setting, setting => (uint)gl.GetInteger(setting));
        gl.GetInteger(GLEnum.Viewport, _viewport.AsSpan());
        gl.GetInteger(GLEnum.ScissorBox, _scissor.AsSpan());
        // The caller's active unit is already in _settings, so switching is harmless here and
        // makes the next query read the first unit's binding. If unit 3 was active, Dispose
        // rebinds the texture on unit 0 and then selects unit 3 again.
        gl.ActiveTexture(TextureUnit.Texture0);
        _texture = (uint)gl.GetInteger(GLEnum.TextureBinding2D);
    }

    public void Dispose()
    {
        foreach (var (capability, wasOn) in Switches.Zip(_switches))
        {
            if (wasOn)
                _gl.Enable(capability);
            else
                _gl.Disable(capability);
        }

        _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, _settings[GLEnum.DrawFramebufferBinding]);
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _settings[GLEnum.ReadFramebufferBinding]);
        _gl.UseProgram(_settings[GLEnum.CurrentProgram]);
        // The index buffer binding belongs to the vertex array and returns with it; the array
        // buffer binding does not, so it is restored separately.
        _gl.BindVertexArray(_settings[GLEnum.VertexArrayBinding]);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _settings[GLEnum.ArrayBufferBinding]);
        // This binds to whichever unit is active, so it comes before the caller's unit is selected
        // again, and the code inside the using must leave the first unit active.
        _gl.BindTexture(TextureTarget.Texture2D, _texture);
        _gl.ActiveTexture((GLEnum)_settings[GLEnum.ActiveTexture]);
        _gl.DepthMask(_settings[GLEnum.DepthWritemask] != 0);
        _gl.BlendFuncSeparate(
            (GLEnum)_settings[GLEnum.BlendSrcRgb], (GLEnum)_settings[GLEnum.BlendDstRgb],
            (GLEnum)_settings[GLEnum.BlendSrcAlpha], (GLEnum)_settings[GLEnum.BlendDstAlpha]);
        _gl.Viewport(_viewport[0], _viewport[1], (uint)_viewport[2], (uint)_viewport[3]);
        _gl.Scissor(_scissor[0], _scissor[1], (uint)_scissor[2], (uint)_scissor[3]);
    }
}
