using Tarnhold.Engine.Models;
using Tarnhold.Engine.Physics;
using Tarnhold.Engine.Rendering;

namespace Tarnhold.Presentation.Deformation;

/// <summary>Makes its object's mesh wobble after a hit. Its cost grows with the number of vertices.</summary>
public sealed class JellyObject : Component, ICollisionEnterHandler
{
    // Pressure from a little off the surface pushes the vertices at the contact too, not only those round it.
    private const float ContactStretch = 1.1f;

    /// <summary>The strength of the spring that pulls each vertex back.</summary>
    public float bounceSpeed;

    /// <summary>The pressure of a collision.</summary>
    public float fallForce;

    /// <summary>How quickly the wobble dies down; at 0 it never does.</summary>
    public float stiffness;

    private Mesh _mesh = null!;
    private JellyVertex[] _jellyVertices = [];

    public void WhenCollisionEntered(Collision collision) =>
        ApplyPressureToPoint(Vector3.Lerp(Transform.Position, collision.Point, ContactStretch), fallForce);

    public void ApplyPressureToPoint(Vector3 point, float pressure)
    {
        foreach (var vertex in _jellyVertices)
            vertex.ApplyPressureToVertex(Transform, point, pressure);
    }

    /// <summary>Takes the mesh's present shape as the one at rest.</summary>
    public void GetVertuces() =>
        _jellyVertices = [.. _mesh.Vertices.Select((position, index) => new JellyVertex(index, position, position))];

    public void UpdateVertices()
    {
        var vertices = _mesh.Vertices;
        var hasMoved = false;
        foreach (var vertex in _jellyVertices)
        {
            vertex.UpdateVelocity(bounceSpeed);
            vertex.Advance(stiffness);
            hasMoved |= vertices[vertex.VerticeIndex] != vertex.CurrentVertexPosition;
            vertices[vertex.VerticeIndex] = vertex.CurrentVertexPosition;
        }

        if (hasMoved)
            _mesh.RecalculateNormals();
    }

    protected override void WhenCreated()
    {
        _mesh = SceneObject.RequireComponent<MeshRenderer>().OwnMesh;
        GetVertuces();
    }

    protected override void EachFrame() => UpdateVertices();
}
