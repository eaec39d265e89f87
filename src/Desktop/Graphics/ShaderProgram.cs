/*
 * Compiles and links a vertex and a fragment shader from one embedded text, and sets the program's
 * uniforms. The constructor reads the text with its includes filled in, then attaches it once for
 * each stage under different defines, and throws a StartupException with the driver's log if
 * compiling or linking fails. Afterwards, call Use before any Set, as the setters write to
 * whichever program is current.
 */
using System.Runtime.InteropServices;
using System.Text.RegularExpressions;
using Silk.NET.OpenGL;
using Tarnhold.Desktop.Platform;

namespace Tarnhold.Desktop.Graphics;

/// <summary>
/// A program built from one embedded <c>.glsl</c> file, which holds both stages under <c>#ifdef VERTEX</c> and
/// <c>#ifdef FRAGMENT</c> and may <c>#include "Other.glsl"</c>. Setters act on the program that is in use.
/// </summary>
public sealed partial class ShaderProgram : IDisposable
{
    /// <summary>
    /// Also remembers -1 for a uniform that the program lacks or the compiler dropped; OpenGL
    /// ignores values set there.
    /// </summary>
    private readonly Dictionary<string, int> _uniforms = [];
    private readonly GL _gl;

    /// <param name="gl">The context.</param>
    /// <param name="name">The file's name without its ending.</param>
    /// <param name="defines">Switches that are defined for both stages.</param>
    public ShaderProgram(GL gl, string name, params string[] defines)
    {
        _gl = gl;
        Handle = gl.CreateProgram();
        var source = Read(name + ".glsl");
        Attach(ShaderType.VertexShader, ["VERTEX", .. defines], source, name);
        Attach(ShaderType.FragmentShader, ["FRAGMENT", .. defines], source, name);
        gl.LinkProgram(Handle);
        if (gl.GetProgram(Handle, ProgramPropertyARB.LinkStatus) == 0)
            throw Rejected(name, gl.GetProgramInfoLog(Handle));
    }

    public uint Handle { get; }

    public void Use() => _gl.UseProgram(Handle);

    public int Location(string uniform)
    {
        if (!_uniforms.TryGetValue(uniform, out var location))
            _uniforms[uniform] = location = _gl.GetUniformLocation(Handle, uniform);
        return location;
    }

    public void Set(string uniform, int value) => _gl.Uniform1(Location(uniform), value);

    public void Set(string uniform, float value) => _gl.Uniform1(Location(uniform), value);

    public void Set(string uniform, Vector2 value) => _gl.Uniform2(Location(uniform), value);

    /// <summary>
    /// The count is in vectors, not floats: three vectors pass 3 along with six floats.
    /// </summary>
    public void Set(string uniform, ReadOnlySpan<Vector2> values) =>
        _gl.Uniform2(Location(uniform), (uint)values.Length, MemoryMarshal.Cast<Vector2, float>(values));

    public void Set(string uniform, Vector3 value) => _gl.Uniform3(Location(uniform), value);

    public void Set(string uniform, Vector4 value) => _gl.Uniform4(Location(uniform), value);

    /// <summary>The shader sees the transpose, and so writes <c>matrix * vector</c>.</summary>
    public void Set(string uniform, in Matrix4x4 value) =>
        _gl.UniformMatrix4(Location(uniform), 1, false, in value.M11);

    public void Dispose() => _gl.DeleteProgram(Handle);

    /// <summary>
    /// Calls itself for each include, so included files may include others, but never in a circle.
    /// Names are those of the embedded resources, ending included.
    /// </summary>
    private static string Read(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)
            ?? throw new FileNotFoundException($"No shader file {file} is embedded."));
        return Include().Replace(reader.ReadToEnd(), match => Read(match.Groups[1].Value));
    }

    private static StartupException Rejected(string name, string cause) =>
        new($"The graphics driver rejects Tarnhold's shader '{name}' ({cause.Trim()}).");

    /// <summary>
    /// Takes the whitespace character after the closing quote along, so an include needs one, and
    /// an included file should bring its own line break at the end.
    /// </summary>
    [GeneratedRegex("""#include "(.+)"\s""")]
    private static partial Regex Include();

    private void Attach(ShaderType stage, string[] defines, string source, string name)
    {
        var shader = _gl.CreateShader(stage);
        var header = string.Concat(defines.Select(define => $"#define {define}\n"));
        // GLSL wants the version before all else, so the defines follow it and the file must not
        // state one itself. The line directive makes the driver count from the file's first line,
        // whatever the number of defines; included text shifts the count after it.
        _gl.ShaderSource(shader, $"#version 330 core\n{header}#line 1\n{source}");
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw Rejected(name, _gl.GetShaderInfoLog(shader));

        _gl.AttachShader(Handle, shader);
        // Only marks the shader: it lives on while attached and goes with the program.
        _gl.DeleteShader(shader);
    }
}
