using Tarnhold.Engine.Physics;

namespace Tarnhold.Game.Battle.Ragdolls;

/// <summary>Frees chosen bones of a ragdoll, and tunes them by their type. Bones without a body are left out.</summary>
public sealed class RagdollHandler : Component
{
    public Rigidbody? mainRigidbody;
    public List<Bone> bones = [];

    /// <summary>The set that was applied last.</summary>
    [Serialized] public RagdollBodyParameters? Parameters { get; private set; }

    private IEnumerable<(BonePhysics Bone, Rigidbody Body)> Bodies =>
        from bone in bones
        where bone.Physics?.attachedRigidbody is not null
        select (bone.Physics!, bone.Physics!.attachedRigidbody!);

    /// <summary>The listed bones fall, and the others follow the animation.</summary>
    public void ActivateAny(List<BoneType> elements)
    {
        foreach (var (bone, body) in Bodies)
            body.IsKinematic = !elements.Contains(bone.ragdollType);
    }

    /// <summary>All bones fall, but only the listed ones turn.</summary>
    public void ActivateAnyRotate(List<BoneType> elements)
    {
        foreach (var (bone, body) in Bodies)
        {
            body.IsKinematic = false;
            body.Constraints = elements.Contains(bone.ragdollType) ? bone.Constraints : BodyConstraints.FreezeRotation;
        }
    }

    public void ActivateAll() => SwitchAll(isKinematic: false);

    public void DeactivateAll() => SwitchAll(isKinematic: true);

    public void SetParameters(RagdollBodyParameters parameters)
    {
        Parameters = parameters;
        foreach (var (bone, _) in Bodies)
            bone.SetParameters(parameters.data.Find(entry => entry.type == bone.ragdollType));
    }

    private void SwitchAll(bool isKinematic)
    {
        foreach (var (bone, body) in Bodies)
            (body.IsKinematic, body.Constraints) = (isKinematic, bone.Constraints);
    }
}
