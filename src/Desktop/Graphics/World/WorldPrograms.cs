using Silk.NET.OpenGL;

namespace Tarnhold.Desktop.Graphics.World;

/// <summary>The switches of the world's shaders. Each is defined there by its name in capitals.</summary>
[Flags]
internal enum Features
{
    None = 0,
    Skinned = 1,
    Recolored = 2,
    Spot = 4,
    Gloss = 8,
    Blended = 16,
    Sheet = 32,
    Sky = 64,
    Sprite = 128,
    Shadow = 256,
}

/// <summary>
/// The world's shaders and the view that they share. A software rasteriser pays for every line whether it is needed
/// or not, so each shader is compiled, at first use, once for every set of features that is asked for.
/// </summary>
internal sealed class WorldPrograms(GL gl) : IDisposable
{
    private const uint ViewBinding = 1;

    private readonly Dictionary<(string, Features), ShaderProgram> _programs = [];
    private readonly uint _viewBuffer = gl.GenBuffer();

    public bool HasSpot { get; private set; }

    public void SetView(in ViewUniforms view)
    {
        HasSpot = view.HasSpot;
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, ViewBinding, _viewBuffer);
        gl.BufferData(
            BufferTargetARB.UniformBuffer, new ReadOnlySpan<ViewUniforms>(in view), BufferUsageARB.StreamDraw);
    }

    public ShaderProgram Use(string name, Features features)
    {
        if (!_programs.TryGetValue((name, features), out var program))
        {
            program = new ShaderProgram(gl, name, features.ToString().ToUpperInvariant().Split(", "));
            gl.UniformBlockBinding(program.Handle, gl.GetUniformBlockIndex(program.Handle, "View"), ViewBinding);
            _programs[(name, features)] = program;
        }

        program.Use();
        return program;
    }

    public void Dispose()
    {
        foreach (var program in _programs.Values)
            program.Dispose();
        gl.DeleteBuffer(_viewBuffer);
    }
}
