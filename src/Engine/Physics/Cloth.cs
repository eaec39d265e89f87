using System.Diagnostics.CodeAnalysis;
using Tarnhold.Engine.Models;
using Tarnhold.Engine.Rendering;

namespace Tarnhold.Engine.Physics;

/// <summary>Two spheres and the skin between them, which cloth stays out of. The second may be left out.</summary>
public record struct ClothSpherePair(
    [property: Serialized] SphereCollider? First, [property: Serialized] SphereCollider? Second = null);

/// <summary>
/// Lets the mesh beside it hang from its upper edge and swing, like a cape. The mesh may be any shape that is roughly
/// flat along z: only a coarse lattice is simulated, and the vertices follow that. It moves only when it is drawn.
/// </summary>
public sealed class Cloth : Component
{
    private const int Columns = 4;
    private const int Rows = 6;

    // A move of this much in one frame is a jump to another place, which must not whip the cloth.
    private const float LongestMove = 2;

    private const float LongestStep = 1f / 50;

    // Enough for cloth that nobody watched to look as if it had been moving all along.
    private const float LongestCatchUp = 0.5f;

    private readonly Node[] _nodes = new Node[Columns * Rows];

    /// <summary>How strongly the cloth returns to the shape in which it was modelled.</summary>
    [Serialized] private float _stiffness = 30;

    [Serialized] private float _damping = 5;

    /// <summary>The strongest push of the gusts, in world space.</summary>
    [Serialized] private Vector3 _wind = new(1.5f, 0, -5);

    [Serialized] private float _gustsPerSecond = 0.7f;

    private MeshRendererBase _renderer = null!;
    private Mesh? _mesh;
    private Vector3[] _restVertices = [];
    private Bounds _restBounds;
    private Vector3 _lastPosition;
    private float _movedUntil;

    [Serialized] public CapsuleCollider[] CapsuleColliders { get; set; } = [];

    [Serialized] public ClothSpherePair[] SphereColliders { get; set; } = [];

    protected override void WhenCreated()
    {
        _renderer = SceneObject.RequireComponent<MeshRendererBase>();
        _renderer.AboutToBeDrawn += CatchUp;
    }

    protected override void WhenEnabled() => _movedUntil = float.NegativeInfinity;

    protected override void WhenDestroyed() => _renderer?.AboutToBeDrawn -= CatchUp;

    private static Vector3 OutOf(Vector3 point, Vector3 from, float fromRadius, Vector3 to, float toRadius)
    {
        var axis = to - from;
        var along = axis == Vector3.Zero ? 0 : Scalar.Clamp01(Vector3.Dot(point - from, axis) / axis.LengthSquared());
        var (center, radius) = (from + axis * along, float.Lerp(fromRadius, toRadius, along));
        return Vector3.Distance(point, center) < radius ? center + (point - center).Normalized * radius : point;
    }

    private void CatchUp()
    {
        var behind = MathF.Min(Time.SinceStart - _movedUntil, LongestCatchUp);
        if (!IsActiveAndEnabled || behind <= 0)
            return;

        if (_mesh is null)
            TakeMesh();
        if (behind == LongestCatchUp || Vector3.Distance(_lastPosition, Transform.Position) > LongestMove)
            Settle();
        (_lastPosition, _movedUntil) = (Transform.Position, Time.SinceStart);

        var steps = (int)MathF.Ceiling(behind / LongestStep);
        for (var left = steps - 1; left >= 0; left--)
        {
            for (var i = 0; i < _nodes.Length; i++)
                Advance(i, behind / steps, _movedUntil - left * behind / steps);
        }

        Deform(_mesh);
    }

    [MemberNotNull(nameof(_mesh))]
    private void TakeMesh()
    {
        _mesh = _renderer.OwnMesh;
        _restVertices = [.. _mesh.Vertices];
        _restBounds = _mesh.Bounds;
        for (var i = 0; i < _nodes.Length; i++)
        {
            var x = float.Lerp(_restBounds.Min.X, _restBounds.Max.X, i % Columns / (Columns - 1f));
            var y = float.Lerp(_restBounds.Max.Y, _restBounds.Min.Y, i / Columns / (Rows - 1f));
            var place = new Vector2(x, y);
            var nearest = _restVertices.DefaultIfEmpty().MinBy(vertex => Vector2.DistanceSquared(vertex.XY, place));
            _nodes[i].Rest = new Vector3(place, nearest.Z);
        }
    }

    private void Settle()
    {
        foreach (ref var node in _nodes.AsSpan())
            (node.Position, node.Velocity) = (Transform.TransformPoint(node.Rest), Vector3.Zero);
    }

    // Each node hangs from the one above, which has moved already, so one pass keeps every length exact.
    private void Advance(int index, float seconds, float time)
    {
        ref var node = ref _nodes[index];
        var rest = Transform.TransformPoint(node.Rest);
        var position = rest;
        if (index >= Columns)
        {
            var above = _nodes[index - Columns];

            // A gust reaches each column and each row a little later, which makes the ripple.
            var phase = MathF.Tau * _gustsPerSecond * time - index % Columns - index / Columns;
            var gust = 0.5f + 0.5f * MathF.Sin(phase);
            var push = (rest - node.Position) * _stiffness + _wind * gust;
            position = node.Position + (node.Velocity + push * seconds) / (1 + _damping * seconds) * seconds;

            var length = Vector3.Distance(rest, Transform.TransformPoint(above.Rest));
            position = Collide(above.Position + (position - above.Position).Normalized * length);
        }

        node.Velocity = (position - node.Position) / seconds;
        node.Position = position;
        node.Shift = Transform.InverseTransformPoint(position) - node.Rest;
    }

    private Vector3 Collide(Vector3 point)
    {
        foreach (var capsule in CapsuleColliders)
        {
            var shape = capsule.Pieces[0];
            point = OutOf(point, shape.Center - shape.Y, shape.Radius, shape.Center + shape.Y, shape.Radius);
        }

        foreach (var (first, second) in SphereColliders)
        {
            if (first is null)
                continue;

            var (from, to) = (first.Pieces[0], (second ?? first).Pieces[0]);
            point = OutOf(point, from.Center, from.Radius, to.Center, to.Radius);
        }

        return point;
    }

    private void Deform(Mesh mesh)
    {
        var vertices = mesh.Vertices;
        var (min, max) = (_restBounds.Min, _restBounds.Max);
        for (var i = 0; i < vertices.Length; i++)
        {
            var rest = _restVertices[i];
            var across = Scalar.InverseLerp(min.X, max.X, rest.X) * (Columns - 1);
            var down = Scalar.InverseLerp(max.Y, min.Y, rest.Y) * (Rows - 1);
            var (column, row) = (Math.Min((int)across, Columns - 2), Math.Min((int)down, Rows - 2));
            var cell = _nodes.AsSpan(row * Columns + column);
            var upper = Vector3.Lerp(cell[0].Shift, cell[1].Shift, across - column);
            var lower = Vector3.Lerp(cell[Columns].Shift, cell[Columns + 1].Shift, across - column);
            vertices[i] = rest + Vector3.Lerp(upper, lower, down - row);
        }

        mesh.RecalculateNormals();
    }

    private struct Node
    {
        /// <summary>In the object's own space, like <see cref="Shift"/>; the other two are in the world's.</summary>
        public Vector3 Rest;

        public Vector3 Shift;
        public Vector3 Position;
        public Vector3 Velocity;
    }
}
