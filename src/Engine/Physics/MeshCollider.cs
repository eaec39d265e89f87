using Tarnhold.Engine.Models;
using Tarnhold.Engine.Physics.Solving;

namespace Tarnhold.Engine.Physics;

/// <summary>
/// The triangles of a mesh, or the hull round them; it follows changes of the mesh by itself. Every triangle is a piece
/// of its own to the solver, so this is for small meshes and, unless convex, for those that stand still.
/// </summary>
public sealed class MeshCollider : Collider
{
    [Serialized] private Mesh? _mesh;
    [Serialized] private bool _isConvex;

    private Vector3[] _corners = [];
    private (int, int) _cornersMadeFor = (-1, -1);

    public Mesh? Mesh
    {
        get => _mesh;
        set => Reshape(ref _mesh, value);
    }

    public bool IsConvex
    {
        get => _isConvex;
        set => Reshape(ref _isConvex, value);
    }

    internal override (int Settings, int Source) ShapeVersion =>
        base.ShapeVersion with { Source = _mesh?.Version ?? 0 };

    internal override void AddPieces(Pose pose, Vector3 scale, List<Convex> pieces)
    {
        if (_cornersMadeFor != ShapeVersion)
            (_cornersMadeFor, _corners) = (ShapeVersion, _mesh is null ? [] : CornersOf(_mesh));

        var frame = Convex.Box(pose.Position, scale, pose.Rotation);
        var perPiece = _isConvex ? _corners.Length : 3;
        for (var first = 0; first < _corners.Length; first += perPiece)
            pieces.Add(frame with { Corners = new ArraySegment<Vector3>(_corners, first, perPiece) });
    }

    private Vector3[] CornersOf(Mesh mesh) =>
        _isConvex ? [.. mesh.Vertices.Distinct()] : Array.ConvertAll(mesh.Triangles, index => mesh.Vertices[index]);
}
