using Tarnhold.Engine.Physics;

namespace Tarnhold.Game.Battle.Ragdolls;

/// <summary>The limbs of a figure.</summary>
public enum BoneType
{
    Pelvis,
    LeftHips,
    LeftKnee,
    LeftFoot,
    RightHips,
    RightKnee,
    RightFoot,
    LeftArm,
    LeftElbow,
    RightArm,
    RightElbow,
    MiddleSpine,
    Head,
}

/// <summary>A bone that a <see cref="RagdollHandler"/> looks after.</summary>
public sealed class Bone : Component
{
    [Serialized] public BonePhysics? Physics { get; private set; }

    /// <summary>Finds the physics on this object or under it.</summary>
    public void Reset() => Physics = SceneObject.GetComponentInChildren<BonePhysics>();
}

/// <summary>The body, joint and collider of one limb.</summary>
public sealed class BonePhysics : Component
{
    public RagdollHandler? mainHandler;
    public BoneType ragdollType;
    public Rigidbody? attachedRigidbody;
    public CharacterJoint? attachedJoint;

    [Serialized] private Collider? _collider;

    /// <summary>Those that the body started with.</summary>
    public BodyConstraints Constraints { get; private set; }

    /// <summary>Finds the handler above this object, and the rest on it.</summary>
    public void Reset()
    {
        mainHandler = SceneObject.GetComponentInParent<RagdollHandler>();
        attachedRigidbody = GetComponent<Rigidbody>();
        attachedJoint = GetComponent<CharacterJoint>();
        _collider = GetComponent<Collider>();
    }

    public void SetParameters(RagdollBoneParameters? parameters)
    {
        if (parameters is null)
            return;

        if (attachedRigidbody is { } body)
        {
            body.Mass = parameters.mass;
            body.Drag = parameters.drag;
            body.AngularDrag = parameters.angularDrag;
            body.UseGravity = parameters.useGravity;
        }

        _collider?.Material = parameters.physicsMaterial;
        if (attachedJoint is { } joint)
        {
            joint.Swing1Limit = parameters.swing1.Get();
            joint.Swing2Limit = parameters.swing2.Get();
            joint.LowTwistLimit = parameters.lowTwist.Get();
            joint.HighTwistLimit = parameters.highTwist.Get();
        }
    }

    protected override void WhenStarted() => Constraints = attachedRigidbody?.Constraints ?? BodyConstraints.None;
}
