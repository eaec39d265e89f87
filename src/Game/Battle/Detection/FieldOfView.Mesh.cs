/*
 * Redraws the view cone after each frame once CreateViewMesh has made a mesh. TraceOutline casts
 * rays from one side of the cone to the other and collects where they end, with FindEdge adding
 * points where an obstacle begins or stops. AfterFrame then joins these points to the eye as
 * triangles.
 */
using Tarnhold.Engine.Models;
using Tarnhold.Engine.Physics;
using Tarnhold.Engine.Rendering;

namespace Tarnhold.Game.Battle.Detection;

// The cone as a fan of triangles, cut short where obstacles stand in it.
public sealed partial class FieldOfView
{
    private readonly List<Vector3> _outline = [];

    /// <summary>Rays for each degree.</summary>
    [Serialized] private float _meshResolution = 10;
    [Serialized] private int _edgeResolveIterations = 1;

    /// <summary>Neighbouring rays whose lengths differ by more than this have an edge between them.</summary>
    [Serialized] private float _edgeDstThreshold = 1;
    [Serialized] private bool _isDraw = true;

    private Mesh? _viewMesh;

    protected override void AfterFrame()
    {
        if (_viewMesh is null)
            return;

        TraceOutline();
        var vertices = new Vector3[_outline.Count + 1];
        // Vertex 0 and the first index of each triangle keep their default zero, which is the eye
        // in local space. Four outline points give five vertices and the triangles 0-1-2, 0-2-3
        // and 0-3-4.
        var triangles = new int[(_outline.Count - 1) * 3];
        for (var i = 0; i < _outline.Count; i++)
            vertices[i + 1] = Transform.InverseTransformPoint(_outline[i]);
        for (var i = 0; i < _outline.Count - 1; i++)
            (triangles[i * 3 + 1], triangles[i * 3 + 2]) = (i + 1, i + 2);

        _viewMesh.Clear();
        _viewMesh.Vertices = vertices;
        _viewMesh.Triangles = triangles;
        _viewMesh.RecalculateNormals();
    }

    protected override void WhenDestroyed() => _viewMesh?.Destroy();

    private void CreateViewMesh() =>
        SceneObject.RequireComponent<MeshRenderer>().Mesh = _viewMesh = new Mesh { Name = "View Mesh" };

    private void TraceOutline()
    {
        _outline.Clear();
        // A 90 degree cone at 10 rays a degree has 900 steps and 901 rays. At least one step is
        // kept because the angle is divided by it below.
        var steps = Math.Max((int)MathF.Round(ViewAngle * _meshResolution), 1);
        var first = Transform.EulerAngles.Y - ViewAngle / 2;
        ViewCastInfo previous = default;
        for (var i = 0; i <= steps; i++)
        {
            var cast = ViewCast(first + ViewAngle / steps * i);
            // Two misses have the same length, so distance matters only when both rays hit.
            if (i > 0 && (previous.Hit != cast.Hit || (cast.Hit && AreFarApart(previous, cast))))
            {
                var edge = FindEdge(previous, cast);
                if (edge.PointA != Vector3.Zero)
                    _outline.Add(edge.PointA);
                if (edge.PointB != Vector3.Zero)
                    _outline.Add(edge.PointB);
            }

            _outline.Add(cast.Point);
            previous = cast;
        }
    }

    private EdgeInfo FindEdge(ViewCastInfo min, ViewCastInfo max)
    {
        var (minAngle, maxAngle) = (min.Angle, max.Angle);
        EdgeInfo edge = default;
        // Each pass halves the gap: between 10 and 12 degrees it tries 11, then 10.5 or 11.5. One
        // pass sets only one of the two points, and the other stays zero for TraceOutline to skip.
        for (var i = 0; i < _edgeResolveIterations; i++)
        {
            var middle = ViewCast((minAngle + maxAngle) / 2);
            if (middle.Hit == min.Hit && !AreFarApart(min, middle))
                (minAngle, edge) = (middle.Angle, edge with { PointA = middle.Point });
            else
                (maxAngle, edge) = (middle.Angle, edge with { PointB = middle.Point });
        }

        return edge;
    }

    private ViewCastInfo ViewCast(float angle)
    {
        var ray = new Ray(Transform.Position, DirFromAngle(angle, angleIsGlobal: true));
        // A miss ends at the view radius, so the open parts of the fan keep their round rim.
        return PhysicsQuery.Raycast(ray, out var hit, ViewRadius, _obstacleMask)
            ? new ViewCastInfo(true, hit.Point, hit.Distance, angle)
            : new ViewCastInfo(false, ray.PointAt(ViewRadius), ViewRadius, angle);
    }

    private bool AreFarApart(ViewCastInfo a, ViewCastInfo b) => MathF.Abs(a.Dst - b.Dst) > _edgeDstThreshold;

    private readonly record struct ViewCastInfo(bool Hit, Vector3 Point, float Dst, float Angle);

    /// <summary>The last point before an edge and the first after it; zero for one that was not found.</summary>
    private readonly record struct EdgeInfo(Vector3 PointA, Vector3 PointB);
}
