/*
 * Gathers quads into batches that share a brush, a texture and a clip, and draws each batch with
 * one call. A frame goes through Clear, then Open for each piece, whose caller adds vertices to
 * the list it gets, then Draw, which uploads all lists into one buffer and walks them in the same
 * order. Batches are kept from frame to frame and reused, so a list from Open must not be held
 * past the next Clear.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Tarnhold.Desktop.Graphics.Interface;

/// <summary>
/// Collects a frame's quads and draws them. A piece joins an earlier draw of its kind if nothing since then lies in
/// its way, so a grid of thirty tiles with icons and numbers takes as few draws as one tile.
/// </summary>
internal sealed unsafe class QuadBatches : IDisposable
{
    private readonly GL _gl;
    private readonly ShaderProgram?[] _programs = new ShaderProgram?[Enum.GetValues<Brush>().Length];
    /// <summary>
    /// Only the first Count belong to this frame; the rest wait for reuse.
    /// </summary>
    private readonly List<Batch> _batches = [];
    private readonly uint _layout;
    private readonly uint _vertices;
    private readonly uint _indices;
    /// <summary>
    /// How many quads the index buffer covers; it only grows.
    /// </summary>
    private int _indexedQuads;

    public QuadBatches(GL gl)
    {
        _gl = gl;
        (_layout, _vertices, _indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(_layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        // The vertex array remembers this binding, so IndexQuads can fill the buffer as long as
        // the layout is bound.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);

        var (location, offset) = (0u, 0);
        // These 13 floats take 52 bytes and must match the order of the fields in CanvasVertex.
        // What follows them is read as packed colours, four bytes each, up to the end of the
        // struct.
        foreach (var floats in (ReadOnlySpan<int>)[2, 2, 3, 4, 2])
            Describe(floats, VertexAttribPointerType.Float, floats * sizeof(float));
        while (offset < sizeof(CanvasVertex))
            Describe(4, VertexAttribPointerType.UnsignedByte, sizeof(uint));
        gl.BindVertexArray(0);

        void Describe(int count, VertexAttribPointerType type, int bytes)
        {
            // Each call moves location and offset on, so the order of calls sets the attributes'
            // numbers.
            gl.EnableVertexAttribArray(location);
            gl.VertexAttribPointer(location++, count, type, true, (uint)sizeof(CanvasVertex), (void*)offset);
            offset += bytes;
        }
    }

    public int Count { get; private set; }

    public void Clear() => Count = 0;

    /// <summary>The list for the quads of a piece that covers that box of pixels, four corners each.</summary>
    public List<CanvasVertex> Open(Brush brush, uint texture, Rect clip, Rect box)
    {
        var batch = FindOpen((brush, texture, clip), box) ?? Begin((brush, texture, clip));
        // Noted for joined pieces too, so that later ones see what lies in their way.
        batch.Boxes.Add(box);
        return batch.Vertices;
    }

    public void Draw()
    {
        var batches = CollectionsMarshal.AsSpan(_batches)[..Count];
        // Must come before Upload, which may fill the index buffer through this binding.
        _gl.BindVertexArray(_layout);
        Upload(batches);
        _gl.Disable(EnableCap.DepthTest);
        _gl.Disable(EnableCap.CullFace);
        _gl.Enable(EnableCap.ScissorTest);
        _gl.Enable(EnableCap.Blend);
        // For premultiplied colours: the source is added as it is, over what its alpha leaves of
        // the picture.
        _gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        _gl.ActiveTexture(TextureUnit.Texture0);

        var first = 0;
        foreach (var batch in batches)
        {
            var (brush, texture, clip) = batch.Kind;
            var program = _programs[(int)brush] ??=
                new ShaderProgram(_gl, "Canvas", brush.ToString().ToUpperInvariant());
            program.Use();
            program.Set("screenSize", Screen.Size);
            if (texture != 0)
                _gl.BindTexture(TextureTarget.Texture2D, texture);

            // Both edges are rounded, not the size, so clips that share an edge still meet: 10.4
            // to 20.6 becomes 10 to 21, 11 wide.
            var (min, max) = (Vector2.Round(clip.Min), Vector2.Round(clip.Max));
            _gl.Scissor((int)min.X, (int)min.Y, (uint)(max.X - min.X), (uint)(max.Y - min.Y));
            var indices = (uint)batch.Vertices.Count / 4 * 6;
            // Indices start at zero for each batch and first shifts them, so the index buffer need
            // only suit the longest batch.
            _gl.DrawElementsBaseVertex(PrimitiveType.Triangles, indices, DrawElementsType.UnsignedInt, null, first);
            first += batch.Vertices.Count;
        }

        _gl.Disable(EnableCap.ScissorTest);
        _gl.Disable(EnableCap.Blend);
        _gl.BindVertexArray(0);
    }

    public void Dispose()
    {
        foreach (var program in _programs)
            program?.Dispose();
        _gl.DeleteVertexArray(_layout);
        _gl.DeleteBuffer(_vertices);
        _gl.DeleteBuffer(_indices);
    }

    /// <summary>
    /// Walks back from the newest batch and stops at the first that the box touches, as going below
    /// that one would change what covers what. The touched batch itself may still be joined, since
    /// new quads go on top of its own. With tiles then icons, another tile clear of the icons joins
    /// the tiles; one that overlaps an icon starts a new batch.
    /// </summary>
    private Batch? FindOpen((Brush, uint, Rect) kind, Rect box)
    {
        Batch? earliest = null;
        for (var i = Count - 1; i >= 0; i--)
        {
            if (_batches[i].Kind == kind)
                earliest = _batches[i];
            if (_batches[i].Touches(box))
                break;
        }

        return earliest;
    }

    private Batch Begin((Brush, uint, Rect) kind)
    {
        if (Count == _batches.Count)
            _batches.Add(new Batch());

        var batch = _batches[Count++];
        batch.Kind = kind;
        // Emptied here and not in Clear; the lists keep their capacity.
        batch.Vertices.Clear();
        batch.Boxes.Clear();
        return batch;
    }

    private void Upload(ReadOnlySpan<Batch> batches)
    {
        var (total, longest) = (0, 0);
        foreach (var batch in batches)
            (total, longest) = (total + batch.Vertices.Count, Math.Max(longest, batch.Vertices.Count));
        // Makes twice the quads needed, so that slow growth does not rebuild the buffer each
        // frame: 400 vertices are 100 quads, and 200 get indexed.
        if (longest / 4 > _indexedQuads)
            IndexQuads(longest / 2);

        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        // Asks for new storage each frame, so the driver need not wait for draws that still read
        // the old.
        _gl.BufferData(
            BufferTargetARB.ArrayBuffer, (nuint)(total * sizeof(CanvasVertex)), null, BufferUsageARB.StreamDraw);
        var offset = 0;
        foreach (var batch in batches)
        {
            _gl.BufferSubData<CanvasVertex>(
                BufferTargetARB.ArrayBuffer, offset, CollectionsMarshal.AsSpan(batch.Vertices));
            offset += batch.Vertices.Count * sizeof(CanvasVertex);
        }
    }

    private void IndexQuads(int count)
    {
        // Two triangles over corners numbered with x in the low bit and y in the next, as the
        // painters add them. The second quad gets 4, 5, 6, 6, 5, 7.
        ReadOnlySpan<int> corners = [0, 1, 2, 2, 1, 3];
        var indices = new int[count * corners.Length];
        for (var i = 0; i < indices.Length; i++)
            indices[i] = i / corners.Length * 4 + corners[i % corners.Length];
        _gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
        _indexedQuads = count;
    }

    private sealed class Batch
    {
        public (Brush Brush, uint Texture, Rect Clip) Kind { get; set; }

        public List<CanvasVertex> Vertices { get; } = [];

        public List<Rect> Boxes { get; } = [];

        public bool Touches(Rect box)
        {
            var (min, max) = (box.Min, box.Max);
            foreach (ref readonly var other in CollectionsMarshal.AsSpan(Boxes))
            {
                // Strict, so neighbours that only share an edge do not count as touching.
                if (Vector2.LessThanAll(other.Min, max) && Vector2.LessThanAll(min, other.Max))
                    return true;
            }

            return false;
        }
    }
}
