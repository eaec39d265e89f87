using Tarnhold.Engine.Models;
using Tarnhold.Engine.Physics;
using Tarnhold.Engine.Rendering;

namespace Tarnhold.Presentation.Deformation;

/// <summary>
/// Dents its object's mesh for good where other bodies hit it. A dent pushes toward the mesh's origin, along those of
/// its own axes on whose positive side the hit lies; so the top, the right and the front give way.
/// </summary>
public sealed class DeformationObject : Component, ICollisionEnterHandler
{
    /// <summary>The depth of one dent, and the distance from rest at which a vertex stops giving way.</summary>
    public float maxDeform = 0.1f;

    /// <summary>From 0 to 1: how much a dent weakens toward its edge.</summary>
    public float damageFalloff = 1;

    [Serialized] private float _deformRadius = 1;
    [Serialized] private float _damageMultiplay = 1;

    private Mesh _mesh = null!;
    private Vector3[] _restVertices = [];

    public void WhenCollisionEntered(Collision collision) =>
        AddDepresion(collision.Point, _deformRadius, _damageMultiplay);

    /// <summary>The point is in the world, the radius in the mesh's own units.</summary>
    public void AddDepresion(Vector3 point, float radius, float damageMultiply)
    {
        var hit = Transform.InverseTransformPoint(point);
        var vertices = _mesh.Vertices;
        for (var i = 0; i < _restVertices.Length; i++)
        {
            var distance = Vector3.Distance(vertices[i], hit);
            if (distance >= radius || Vector3.Distance(vertices[i], _restVertices[i]) >= maxDeform)
                continue;

            var strength = 1 - distance / radius * damageFalloff;
            vertices[i] -= Vector3.Clamp(hit * strength, Vector3.Zero, new Vector3(maxDeform)) * damageMultiply;
        }

        UpdateMeshVerticies();
    }

    /// <summary>Makes the shading, the picture and a mesh collider follow the vertices.</summary>
    public void UpdateMeshVerticies()
    {
        _mesh.RecalculateNormals();
        if (TryGetComponent(out MeshCollider? collider))
            collider.Mesh = _mesh;
    }

    protected override void WhenCreated()
    {
        _mesh = SceneObject.RequireComponent<MeshRenderer>().OwnMesh;
        _restVertices = [.. _mesh.Vertices];
    }
}
