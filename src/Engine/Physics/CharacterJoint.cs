using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;
using Tarnhold.Engine.Physics.Solving;

namespace Tarnhold.Engine.Physics;

/// <summary>
/// The angle in degrees at which a joint stops; in content, just that number. The solver's stops are hard and dead:
/// it keeps the other two values for whoever set them, and does not act on them.
/// </summary>
public readonly record struct JointLimit(float Limit, float Bounciness = 0, float ContactDistance = 0)
    : IContentValue<JointLimit>
{
    static JointLimit IContentValue<JointLimit>.Read(ContentNode node) => new(node.Number);
}

/// <summary>
/// Holds its object's body to another as a limb is held, and keeps the two from colliding. The limits are measured
/// from the pose in which the object was created, whatever pose it has when its body is let go.
/// </summary>
public sealed class CharacterJoint : Component
{
    /// <summary>The solver's cone can be neither closed nor wide open.</summary>
    private const float LeastSwing = 2, MostSwing = 175, MostTwist = 177;

    /// <summary>Without one, the limb hangs from a fixed point of the world.</summary>
    [Serialized] private Rigidbody? _connectedBody;

    /// <summary>The pivot, in the object's own space.</summary>
    [Serialized] private Vector3 _anchor;

    /// <summary>The axis of the twist, in the object's own space: for a knee, the hinge.</summary>
    [Serialized] private Vector3 _axis = Vector3.UnitX;

    /// <summary>The axis of the first swing. The second is about the axis that is square to both.</summary>
    [Serialized] private Vector3 _swingAxis = Vector3.UnitZ;

    [Serialized] private JointLimit _lowTwistLimit = new(-20);
    [Serialized] private JointLimit _highTwistLimit = new(70);
    [Serialized] private JointLimit _swing1Limit = new(40);
    [Serialized] private JointLimit _swing2Limit = new(40);

    private readonly List<Constraint> _links = [];
    private Rigidbody? _body;
    private Quaternion _rest;
    private (Bounds, Bounds?) _linkedExtents;

    public Rigidbody? ConnectedBody => _connectedBody;

    public JointLimit LowTwistLimit
    {
        get => _lowTwistLimit;
        set => Change(ref _lowTwistLimit, value);
    }

    public JointLimit HighTwistLimit
    {
        get => _highTwistLimit;
        set => Change(ref _highTwistLimit, value);
    }

    /// <summary>To either side.</summary>
    public JointLimit Swing1Limit
    {
        get => _swing1Limit;
        set => Change(ref _swing1Limit, value);
    }

    /// <inheritdoc cref="Swing1Limit"/>
    public JointLimit Swing2Limit
    {
        get => _swing2Limit;
        set => Change(ref _swing2Limit, value);
    }

    /// <summary>The body of the joint's own object, which hangs from <see cref="ConnectedBody"/>.</summary>
    internal Rigidbody? Limb => _body;

    internal Rigidbody? OtherThan(Rigidbody end) => end == _body ? _connectedBody : _body;

    internal void Link(Solver solver)
    {
        if (!IsActiveAndEnabled || _body is not { IsAwake: true } || _connectedBody is { IsAwake: false })
            return;

        // The solver measures from the centres of mass, which move when a body changes its shape.
        var extents = (_body.StandIn!.Extent, _connectedBody?.StandIn!.Extent);
        if (_links.Count > 0 && extents == _linkedExtents)
            return;

        Unlink();
        _linkedExtents = extents;
        var (holder, limb) = (_connectedBody?.StandIn!.Native ?? solver.World.NullBody, _body.StandIn.Native);
        Add<BallSocket>(holder, limb).Initialize(_body.StandIn.Pose.ToWorld(_anchor * Transform.WorldScale));

        // The solver takes the pose that it finds for the rest pose, so the limb is turned there for a moment.
        var present = limb.Data.Orientation;
        var rest = Quaternion.Normalize((Quaternion)holder.Orientation * _rest);
        limb.Data.Orientation = rest;
        var axis = rest * _axis.Normalized;
        Add<TwistAngle>(holder, limb).Initialize(axis, axis, AngularLimit.FromDegree(
            MathF.Max(_lowTwistLimit.Limit, -MostTwist), MathF.Min(_highTwistLimit.Limit, MostTwist)));

        // A turn about one swing axis tips the twist axis toward the other.
        Add<EllipticalConeLimit>(holder, limb)
            .Initialize(axis, rest * _swingAxis, ConeOf(_swing2Limit), ConeOf(_swing1Limit));
        limb.Data.Orientation = present;
    }

    internal void Unlink()
    {
        foreach (var link in _links)
            link.Body1.World.Remove(link);
        _links.Clear();
    }

    protected override void WhenCreated()
    {
        _body = SceneObject.RequireComponent<Rigidbody>();
        _rest = Quaternion.Conjugate(_connectedBody?.Transform.Rotation ?? Quaternion.Identity) * Transform.Rotation;
        _body.SetJoint(this, isPresent: true);
        _connectedBody?.SetJoint(this, isPresent: true);
    }

    protected override void WhenDisabled() => Unlink();

    protected override void WhenDestroyed()
    {
        _body?.SetJoint(this, isPresent: false);
        _connectedBody?.SetJoint(this, isPresent: false);
    }

    private static AngularLimit ConeOf(JointLimit swing) =>
        AngularLimit.FromDegree(0, Math.Clamp(swing.Limit, LeastSwing, MostSwing));

    private T Add<T>(RigidBody holder, RigidBody limb) where T : Constraint, new()
    {
        var link = limb.World.CreateConstraint<T>(holder, limb);
        _links.Add(link);
        return link;
    }

    private void Change(ref JointLimit limit, JointLimit value)
    {
        limit = value;
        Unlink();
    }
}
