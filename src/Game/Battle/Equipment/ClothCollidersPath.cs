using Tarnhold.Engine.Physics;
using Tarnhold.Foundation.Extensions;

namespace Tarnhold.Game.Battle.Equipment;

/// <summary>
/// Remembers a cape's colliders by their paths in the skeleton, because a template cannot refer to the figure that
/// will wear it.
/// </summary>
public sealed class ClothCollidersPath : Component
{
    [Serialized] private string[] _colliderPathf = [];

    /// <summary>The bone from which the paths start.</summary>
    [Serialized] public Transform? Root { get; set; }

    private Cloth Cloth => field ??= SceneObject.RequireComponent<Cloth>();

    /// <summary>Takes down the paths of the colliders that the cloth has now.</summary>
    public void Setup() => _colliderPathf =
    [
        .. Cloth.CapsuleColliders
            .Concat(Cloth.SphereColliders.Select(pair => pair.First).OfType<Collider>())
            .Select(collider => collider.Transform.GetPath(Root?.Name)),
    ];

    public void RestoreColliders()
    {
        var colliders = Array.ConvertAll(_colliderPathf, path => Find(path).GetComponent<Collider>());
        Cloth.CapsuleColliders = [.. colliders.OfType<CapsuleCollider>()];
        ClothSpherePair[] pairs = [.. colliders.OfType<SphereCollider>().Select(sphere => new ClothSpherePair(sphere))];
        if (pairs.Length > 0)
            Cloth.SphereColliders = pairs;
    }

    private Transform Find(string path) =>
        Root?.Find(path) ?? throw new InvalidOperationException($"{this} finds no '{path}' under {Root}.");
}
