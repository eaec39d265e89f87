using Tarnhold.Engine.Physics;

namespace Tarnhold.Foundation.Colliders;

/// <summary>Lets one callback change how many colliders grip and bounce.</summary>
public sealed class PhysicsMaterialSetter : Component
{
    [Serialized] private SurfaceMaterial? _material;
    [Serialized] private Collider[] _colliders = [];

    public void SetMaterial()
    {
        foreach (var collider in _colliders)
            collider.Material = _material;
    }

    /// <summary>Takes the colliders on and under this object as the ones to change.</summary>
    public void Reset() => _colliders = [.. SceneObject.GetComponentsInChildren<Collider>()];
}
