using System.Runtime.InteropServices;
using Tarnhold.Engine.Models;

namespace Tarnhold.Desktop.Graphics.World;

/// <summary>A vertex as the GPU holds it. See WorldVertex.glsl.</summary>
[StructLayout(LayoutKind.Sequential)]
internal record struct MeshVertex(Vector3 Position, Vector3 Normal, uint Color, uint Finish, byte Bone, byte Slot);

/// <summary>Turns meshes into vertices for the GPU, in lists that it reuses: a cape changes in every frame.</summary>
internal sealed class MeshPacker
{
    /// <summary>How much further than the outline's width a sharp corner may stick out.</summary>
    private const float LongestMitre = 1.6f;

    private readonly List<MeshVertex> _vertices = [];
    private readonly List<int> _triangles = [];
    private readonly Dictionary<(Vector3, byte Bone), int> _welded = [];
    private readonly List<int> _weldCounts = [];
    private readonly List<int> _weldOf = [];

    public ReadOnlySpan<MeshVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public ReadOnlySpan<int> Triangles => CollectionsMarshal.AsSpan(_triangles);

    public void PackSurface(MeshData mesh)
    {
        _vertices.Clear();
        for (var i = 0; i < mesh.Vertices.Length; i++)
            _vertices.Add(VertexOf(mesh, i));
        PackTriangles(mesh, asHull: false);
    }

    /// <summary>The shell that is blown up into an outline. Its edges are welded, or it would tear at each.</summary>
    public void PackHull(MeshData mesh)
    {
        _vertices.Clear();
        _welded.Clear();
        _weldCounts.Clear();
        _weldOf.Clear();
        for (var i = 0; i < mesh.Vertices.Length; i++)
            _weldOf.Add(FinishOf(mesh, i).SkipsOutline ? -1 : Weld(VertexOf(mesh, i)));

        // The more the normals of a corner disagree, the shorter their mean, and the further the corner must go.
        var vertices = CollectionsMarshal.AsSpan(_vertices);
        for (var i = 0; i < vertices.Length; i++)
        {
            var mean = vertices[i].Normal / _weldCounts[i];
            vertices[i].Normal = mean.Normalized * MathF.Min(LongestMitre, 1 / mean.Length());
        }

        PackTriangles(mesh, asHull: true);
    }

    private static VertexFinish FinishOf(MeshData mesh, int i) => i < mesh.Finishes.Length ? mesh.Finishes[i] : default;

    private static MeshVertex VertexOf(MeshData mesh, int i)
    {
        var finish = FinishOf(mesh, i);
        return new MeshVertex(
            mesh.Vertices[i],
            i < mesh.Normals.Length ? mesh.Normals[i] : Vector3.Up,
            (i < mesh.Colors.Length ? mesh.Colors[i] : Color.White).Packed,
            new Color(finish.Tone / 2, finish.Glow, finish.Shine, finish.SkipsOutline ? 0 : 1).Packed,
            finish.Bone,
            finish.Slot);
    }

    private int Weld(MeshVertex vertex)
    {
        if (_welded.TryGetValue((vertex.Position, vertex.Bone), out var number))
        {
            CollectionsMarshal.AsSpan(_vertices)[number].Normal += vertex.Normal;
            _weldCounts[number]++;
            return number;
        }

        _weldCounts.Add(1);
        _vertices.Add(vertex);
        return _welded[(vertex.Position, vertex.Bone)] = _vertices.Count - 1;
    }

    /// <summary>Leaves out triangles that name a missing vertex: a driver may crash on one.</summary>
    private void PackTriangles(MeshData mesh, bool asHull)
    {
        _triangles.Clear();
        for (var i = 0; i + 2 < mesh.Triangles.Length; i += 3)
        {
            var (a, b, c) = (Corner(i), Corner(i + 1), Corner(i + 2));
            if (a >= 0 && b >= 0 && c >= 0)
                _triangles.AddRange(a, b, c);
        }

        int Corner(int place) => mesh.Triangles[place] is var vertex && (uint)vertex >= mesh.Vertices.Length ? -1
            : asHull ? _weldOf[vertex]
            : vertex;
    }
}
