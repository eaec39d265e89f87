/*
 * Owns a vertex array with one vertex buffer and one index buffer, which each Upload refills
 * completely before describing the vertex layout to OpenGL. Draw then needs only the vertex array,
 * since that remembers both the layout and the index buffer. Version is kept for the caller:
 * nothing here sets it, and it only steers the usage hint.
 */
using Silk.NET.OpenGL;

namespace Tarnhold.Desktop.Graphics.World;

/// <summary>Vertices and triangles on the GPU.</summary>
internal sealed unsafe class GpuTriangles(GL gl) : IDisposable
{
    private readonly uint _layout = gl.GenVertexArray();
    private readonly uint _vertices = gl.GenBuffer();
    private readonly uint _triangles = gl.GenBuffer();
    /// <summary>
    /// Counts indices, three to a triangle; it is zero before the first upload, so Draw then paints
    /// nothing.
    /// </summary>
    private uint _cornerCount;

    /// <summary>The version of the mesh that was last uploaded.</summary>
    public int? Version { get; set; }

    public void Upload(ReadOnlySpan<MeshVertex> vertices, ReadOnlySpan<int> triangles)
    {
        // A mesh without a version yet is expected to stay as it is; one uploaded before is
        // evidently changing, so the driver is told to expect more uploads.
        Fill(vertices, triangles, Version is null ? BufferUsageARB.StaticDraw : BufferUsageARB.StreamDraw);
        Describe<MeshVertex>(0, 3, VertexAttribPointerType.Float, 0);
        Describe<MeshVertex>(1, 3, VertexAttribPointerType.Float, 12);
        // Two groups of three floats take 24 bytes, so the byte values start there. Normalized
        // bytes reach the shader as 0 to 1, with 255 becoming 1.
        Describe<MeshVertex>(2, 4, VertexAttribPointerType.UnsignedByte, 24, normalized: true);
        Describe<MeshVertex>(3, 4, VertexAttribPointerType.UnsignedByte, 28, normalized: true);
        // Not normalized, so a byte of 5 arrives as 5.0 rather than as a fraction.
        Describe<MeshVertex>(4, 2, VertexAttribPointerType.UnsignedByte, 32);
    }

    public void Upload(ReadOnlySpan<QuadVertex> vertices, ReadOnlySpan<int> triangles)
    {
        Fill(vertices, triangles, BufferUsageARB.StreamDraw);
        Describe<QuadVertex>(0, 3, VertexAttribPointerType.Float, 0);
        Describe<QuadVertex>(1, 3, VertexAttribPointerType.Float, 12);
        Describe<QuadVertex>(2, 4, VertexAttribPointerType.UnsignedByte, 24, normalized: true);
    }

    public void Draw()
    {
        gl.BindVertexArray(_layout);
        gl.DrawElements(PrimitiveType.Triangles, _cornerCount, DrawElementsType.UnsignedInt, null);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(_layout);
        gl.DeleteBuffer(_vertices);
        gl.DeleteBuffer(_triangles);
    }

    private void Fill<T>(ReadOnlySpan<T> vertices, ReadOnlySpan<int> triangles, BufferUsageARB usage)
        where T : unmanaged
    {
        _cornerCount = (uint)triangles.Length;
        // Bound before the index buffer, because that binding is recorded in whichever vertex
        // array is current.
        gl.BindVertexArray(_layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _triangles);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, triangles, usage);
    }

    private void Describe<T>(
        uint location, int count, VertexAttribPointerType type, int offset, bool normalized = false)
        where T : unmanaged
    {
        gl.EnableVertexAttribArray(location);
        // Records the buffer now bound as the array buffer, so Fill has to run first.
        gl.VertexAttribPointer(location, count, type, normalized, (uint)sizeof(T), (void*)offset);
    }
}
