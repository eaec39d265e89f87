using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Tarnhold.Desktop.Graphics.World;

/// <summary>A corner of a quad as the GPU holds it. See WorldQuad.glsl.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly record struct QuadVertex(Vector3 Position, Vector2 Place, float Shape, uint Color);

/// <summary>Gathers flat unlit quads in the world, and draws them at one stroke.</summary>
internal sealed class QuadBatch(GL gl, WorldPrograms programs) : IDisposable
{
    private readonly GpuTriangles _buffer = new(gl);
    private readonly List<QuadVertex> _vertices = [];
    private readonly List<int> _triangles = [];

    /// <summary>The places that a shape which the shader works out runs over.</summary>
    public static Rect WholeShape => new(-1, -1, 2, 2);

    public static uint Premultiplied(Color color, bool additive = false) =>
        (color.Shaded(color.A) with { A = additive ? 0 : color.A }).Packed;

    /// <summary>Corners go round the quad.</summary>
    public void Add(params ReadOnlySpan<QuadVertex> corners)
    {
        var first = _vertices.Count;
        _vertices.AddRange(corners);
        _triangles.AddRange(first, first + 1, first + 2, first, first + 2, first + 3);
    }

    /// <summary>
    /// Adds the quad that reaches <paramref name="right"/> and <paramref name="up"/> from its middle.
    /// </summary>
    public void Add(Vector3 middle, Vector3 right, Vector3 up, Rect places, uint color, float shape = 0) => Add(
        new QuadVertex(middle - right - up, places.Min, shape, color),
        new QuadVertex(middle - right + up, new Vector2(places.Min.X, places.Max.Y), shape, color),
        new QuadVertex(middle + right + up, places.Max, shape, color),
        new QuadVertex(middle + right - up, new Vector2(places.Max.X, places.Min.Y), shape, color));

    public void Flush(Features kind)
    {
        if (_vertices.Count == 0)
            return;

        programs.Use("WorldQuad", kind);
        _buffer.Upload(CollectionsMarshal.AsSpan(_vertices), CollectionsMarshal.AsSpan(_triangles));
        _buffer.Draw();
        _vertices.Clear();
        _triangles.Clear();
    }

    public void Dispose() => _buffer.Dispose();
}
