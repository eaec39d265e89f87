using Tarnhold.Engine.Collections;
using Tarnhold.Engine.Physics.Solving;

namespace Tarnhold.Engine.Physics;

/// <summary>The world axes along and about which physics may not move a body. Its transform still may.</summary>
[Flags]
public enum BodyConstraints
{
    None = 0,
    FreezePositionX = 1,
    FreezePositionY = 2,
    FreezePositionZ = 4,
    FreezeRotationX = 8,
    FreezeRotationY = 16,
    FreezeRotationZ = 32,
    FreezePosition = FreezePositionX | FreezePositionY | FreezePositionZ,
    FreezeRotation = FreezeRotationX | FreezeRotationY | FreezeRotationZ,
    FreezeAll = FreezePosition | FreezeRotation,
}

/// <summary>What the vector of a push means.</summary>
public enum ForceMode
{
    /// <summary>A force that lasts for one physics step.</summary>
    Force,
    Impulse,

    /// <summary>Like <see cref="Force"/>, whatever the mass.</summary>
    Acceleration,

    /// <summary>Like <see cref="Impulse"/>, whatever the mass.</summary>
    VelocityChange,
}

/// <summary>
/// Lets physics move an object, with the colliders on and under it. A kinematic body is moved by the game instead, and
/// pushes the others aside. A disabled body is asleep, colliders and all, and costs nothing; so is a kinematic one
/// whose joints lead to no dynamic body, which is how a ragdoll rides along while it is animated.
/// </summary>
public sealed partial class Rigidbody : Component
{
    private const float LeastMass = 1e-4f;

    [Serialized] private bool _isKinematic;
    [Serialized] private float _mass = 1;
    [Serialized] private float _drag;
    [Serialized] private float _angularDrag = 0.05f;
    [Serialized] private bool _useGravity = true;
    [Serialized] private BodyConstraints _constraints;

    private readonly List<CharacterJoint> _joints = [];
    private Vector3 _velocity;
    private Vector3 _angularVelocity;
    private Vector3 _angularImpulse;
    private Vector3 _impulseAtOrigin;
    private Pose? _moveTarget;

    /// <summary>Draws the body between its last two steps, so that it moves evenly at any frame rate.</summary>
    [Serialized] public bool Interpolate { get; set; }

    /// <summary>
    /// For members of a crowd. Short level moves of the transform are strides, which others block and give way to,
    /// instead of jumps. A walker is always interpolated, has no friction, and keeps no speed from being shoved.
    /// </summary>
    [Serialized] public bool Walks { get; init; }

    /// <summary>Switching either way leaves the body at rest.</summary>
    public bool IsKinematic
    {
        get => _isKinematic;
        set
        {
            if (_isKinematic == value)
                return;

            Change(ref _isKinematic, value);
            Halt();
            SyncAwakeWithNeighbours();
        }
    }

    public float Mass
    {
        get => _mass;
        set => Change(ref _mass, value);
    }

    /// <summary>The share of its velocity that the body loses, per second.</summary>
    public float Drag
    {
        get => _drag;
        set => Change(ref _drag, value);
    }

    public float AngularDrag
    {
        get => _angularDrag;
        set => Change(ref _angularDrag, value);
    }

    public bool UseGravity
    {
        get => _useGravity;
        set => Change(ref _useGravity, value);
    }

    public BodyConstraints Constraints
    {
        get => _constraints;
        set => Change(ref _constraints, value);
    }

    /// <summary>Always zero for a kinematic body.</summary>
    public Vector3 Velocity
    {
        get => _velocity;
        set => _velocity = _isKinematic ? Vector3.Zero : value;
    }

    /// <summary>Radians a second, about the world's axes.</summary>
    public Vector3 AngularVelocity
    {
        get => _angularVelocity;
        set => _angularVelocity = _isKinematic ? Vector3.Zero : value;
    }

    /// <summary>Where physics has the body; an interpolated transform lags by up to a step. Setting it jumps.</summary>
    public Vector3 Position
    {
        get => CurrentPose.Position;
        set => JumpTo(CurrentPose with { Position = value });
    }

    /// <inheritdoc cref="Position"/>
    public Quaternion Rotation
    {
        get => CurrentPose.Rotation;
        set => JumpTo(CurrentPose with { Rotation = value });
    }

    /// <summary>In the world: the middle of the box round the body's solid colliders.</summary>
    public Vector3 CenterOfMass
    {
        get
        {
            Bounds? extent = null;
            foreach (var collider in Colliders)
            {
                if (collider.IsSolid)
                    extent = extent?.Including(collider.Bounds) ?? collider.Bounds;
            }

            return extent?.Center ?? Position;
        }
    }

    internal List<Collider> Colliders { get; } = [];

    internal bool IsAwake { get; private set; }

    internal bool IsGone { get; private set; }

    /// <summary>How many objects stand above this one.</summary>
    internal int Depth { get; private set; }

    private bool IsDynamic => IsActiveAndEnabled && !_isKinematic;

    /// <summary>Takes the body there in the next step; a kinematic one pushes what is in its way.</summary>
    public void MovePosition(Vector3 position) =>
        _moveTarget = (_moveTarget ?? CurrentPose) with { Position = position };

    /// <inheritdoc cref="MovePosition"/>
    public void MoveRotation(Quaternion rotation) =>
        _moveTarget = (_moveTarget ?? CurrentPose) with { Rotation = rotation };

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force) =>
        Velocity += ImpulseOf(force, mode) / MathF.Max(_mass, LeastMass);

    /// <summary>A push at a point of the world, which also sets the body spinning.</summary>
    public void AddForceAtPosition(Vector3 force, Vector3 position, ForceMode mode = ForceMode.Force)
    {
        if (_isKinematic)
            return;

        // The centre of mass may not be known before the next step, so the spin is kept about the origin until then.
        AddForce(force, mode);
        _impulseAtOrigin += ImpulseOf(force, mode);
        _angularImpulse += Vector3.Cross(position - Position, ImpulseOf(force, mode));
    }

    internal bool IsJoinedTo(Rigidbody other)
    {
        foreach (var joint in _joints)
        {
            if (joint.IsActiveAndEnabled && joint.OtherThan(this) == other)
                return true;
        }

        return false;
    }

    internal void SetJoint(CharacterJoint joint, bool isPresent)
    {
        if (isPresent)
            _joints.Add(joint);
        else
            _joints.Remove(joint);
        _hasNewSettings = true;
        SyncAwake();
    }

    protected override void WhenEnabled()
    {
        SyncAwakeWithNeighbours();
        if (Colliders.Count == 0)
            AttachCollidersBelow();
    }

    protected override void WhenDisabled()
    {
        Halt();
        SyncAwakeWithNeighbours();
    }

    protected override void WhenDestroyed()
    {
        IsGone = true;
        StandIn?.Remove();
        StandIn = null;
        AttachCollidersBelow();
    }

    private Vector3 ImpulseOf(Vector3 force, ForceMode mode) => force
        * (mode is ForceMode.Force or ForceMode.Acceleration ? Time.PhysicsStep : 1)
        * (mode is ForceMode.Acceleration or ForceMode.VelocityChange ? MathF.Max(_mass, LeastMass) : 1);

    private void Change<T>(ref T setting, T value)
    {
        setting = value;
        _hasNewSettings = true;
    }

    private void Halt()
    {
        _velocity = _angularVelocity = _angularImpulse = _impulseAtOrigin = Vector3.Zero;
        _moveTarget = null;
        _shown = null;
    }

    private void AttachCollidersBelow()
    {
        using var scratch = Scratch<Collider>.Borrow(out var below);
        foreach (var collider in SceneObject.GetComponentsInChildren(below))
        {
            if (collider.IsActiveAndEnabled)
                collider.Attach();
        }
    }

    private void SyncAwakeWithNeighbours()
    {
        SyncAwake();
        foreach (var joint in _joints)
            joint.OtherThan(this)?.SyncAwake();
    }

    private void SyncAwake()
    {
        var awake = IsActiveAndEnabled && (!_isKinematic || _joints.Count == 0 || HoldsDynamicBody());
        if (awake == IsAwake)
            return;

        IsAwake = awake;
        if (awake)
            Wake();
        else
            Sleep();
        foreach (var collider in Colliders)
            collider.SyncAwake();
    }

    private bool HoldsDynamicBody()
    {
        foreach (var joint in _joints)
        {
            if (joint.OtherThan(this) is { IsDynamic: true })
                return true;
        }

        return false;
    }

    private void Wake()
    {
        (Depth, _shown, _hasNewSettings) = (0, null, true);
        for (var above = Transform.Parent; above is not null; above = above.Parent)
            Depth++;
        PhysicsWorld.Current.Add(this);
    }

    private void Sleep()
    {
        PhysicsWorld.Current.Remove(this);
        foreach (var joint in _joints)
            joint.Unlink();
        StandIn?.Park();
    }
}
