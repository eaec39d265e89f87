using Tarnhold.Engine.Physics;

namespace Tarnhold.Game.Battle.Ragdolls;

/// <summary>The tuning of a whole ragdoll. It starts with an entry for every limb but the feet.</summary>
public sealed class RagdollBodyParameters : Asset
{
    public List<RagdollBoneParameters> data =
    [
        .. from type in Enum.GetValues<BoneType>()
           where type is not (BoneType.LeftFoot or BoneType.RightFoot)
           select new RagdollBoneParameters { type = type },
    ];
}

/// <summary>The tuning of one limb.</summary>
public sealed class RagdollBoneParameters
{
    public BoneType type;
    public float mass = 3.125f;
    public float drag;
    public float angularDrag = 0.05f;
    public bool useGravity = true;
    public SurfaceMaterial? physicsMaterial;
    public LimitSettings lowTwist = new();
    public LimitSettings highTwist = new();
    public LimitSettings swing1 = new();
    public LimitSettings swing2 = new();
}

/// <summary>One stop of a joint.</summary>
public sealed class LimitSettings
{
    public float limit;
    public float bounciness;
    public float contactDistance;

    public JointLimit Get() => new(limit, bounciness, contactDistance);
}
