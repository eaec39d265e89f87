using System.Runtime.InteropServices;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using Tarnhold.Engine.Physics.Solving;

namespace Tarnhold.Engine.Physics;

// A body's way through a step: from its transform to the solver and back. Whatever differs in the transform from what
// was last written there is the game's doing, and wins.
public sealed partial class Rigidbody
{
    private Pose _pose;
    private Pose _poseBefore;
    private Pose? _shown;
    private bool _hasJumped;
    private bool _hasNewSettings;

    /// <summary>How far the game has walked the transform that no step has tried yet.</summary>
    private Vector3 _walk;

    internal SolverBody? StandIn { get; private set; }

    internal Vector3 VelocityBeforeStep { get; private set; }

    private Pose CurrentPose
    {
        get
        {
            if (!IsAwake)
                return Pose.Of(Transform);

            ReadTransform();
            return _pose.Moved(_walk);
        }
    }

    internal void ReadTransform()
    {
        var now = Pose.Of(Transform);
        if (now == _shown)
            return;

        var move = now.Position - _shown?.Position;
        _shown = now;
        if (Walks && !_isKinematic && move is { } stride && stride.Length() < SolverBody.LongestStride)
        {
            _walk += stride.Flat;
            _pose = new Pose(_pose.Position + Vector3.Up * stride.Y, now.Rotation);
            _poseBefore = new Pose(_poseBefore.Position + Vector3.Up * stride.Y, now.Rotation);
            _hasJumped |= MathF.Abs(stride.Y) > VectorMaths.MinLength;
            return;
        }

        _pose = _poseBefore = now;
        _walk = Vector3.Zero;
        _hasJumped |= !_isKinematic || move is null;
    }

    internal void BeginStep()
    {
        _poseBefore = _pose;
        VelocityBeforeStep = _velocity;
        if (_moveTarget is not { } target)
            return;

        (_pose, _walk, _moveTarget) = (target, Vector3.Zero, null);
        _hasJumped |= !_isKinematic;
    }

    internal void HandTo(Solver solver)
    {
        if (StandIn is null && _isKinematic && _joints.Count == 0 && !Colliders.Exists(static c => c.IsSolid))
            return;

        var standIn = StandIn ??= solver.NewBody(Transform);
        var isReshaped = standIn.Reshape(CollectionsMarshal.AsSpan(Colliders));
        if (isReshaped || _hasNewSettings)
            ApplySettings(standIn);
        if (isReshaped || _hasJumped)
            standIn.Pose = _pose;
        _hasJumped = false;

        if (_isKinematic)
            standIn.HeadFor(_pose);
        else
            HandOverVelocities(standIn);
    }

    /// <summary>Only the joints that hold this body as the limb: a joint links nothing unless its limb is awake.</summary>
    internal void LinkJoints(Solver solver)
    {
        foreach (var joint in _joints)
        {
            if (joint.Limb == this)
                joint.Link(solver);
        }
    }

    internal void TakeResult()
    {
        if (_isKinematic)
            return;

        var native = StandIn!.Native;
        Vector3 solved = native.Velocity;
        _pose = StandIn.Pose;
        _velocity = Walks ? (_velocity * (1 - LossPerStep(_drag))) with { Y = solved.Y } : solved;
        _angularVelocity = native.AngularVelocity;
    }

    internal void WriteTransform(float blend)
    {
        var pose = Interpolate || Walks ? Pose.Lerp(_poseBefore, _pose, blend).Moved(_walk) : _pose;

        // A kinematic body at rest belongs to its parent, which physics may just have moved.
        if (_isKinematic && pose.IsNear(_shown!.Value))
            return;

        Transform.SetPositionAndRotation(pose.Position, pose.Rotation);
        _shown = Pose.Of(Transform);
    }

    private static float LossPerStep(float drag) => Scalar.Clamp01(drag * Time.PhysicsStep);

    private void JumpTo(Pose pose)
    {
        Transform.SetPositionAndRotation(pose.Position, pose.Rotation);
        _shown = null;
    }

    private void ApplySettings(SolverBody standIn)
    {
        _hasNewSettings = false;
        standIn.SetMass(MathF.Max(_mass, LeastMass), isLimb: _joints.Count > 0);
        var native = standIn.Native;
        native.MotionType = _isKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        native.AllowedMotion = _isKinematic ? MotionAxes.All : MotionAxes.All & ~(MotionAxes)_constraints;
        native.AffectedByGravity = _useGravity;
        native.Damping = (Walks ? 0 : LossPerStep(_drag), LossPerStep(_angularDrag));
        if (Walks)
            native.Friction = 0;
        native.SetActivationState(true);
    }

    private void HandOverVelocities(SolverBody standIn)
    {
        var native = standIn.Native;
        var spin = _angularImpulse - Vector3.Cross(_pose.Rotation * standIn.Extent.Center, _impulseAtOrigin);
        if (spin != Vector3.Zero)
        {
            Vector3 own = JVector.Transform(Quaternion.Conjugate(_pose.Rotation) * spin, native.InverseInertia);
            _angularVelocity += _pose.Rotation * own;
        }

        _angularImpulse = _impulseAtOrigin = Vector3.Zero;
        native.Velocity = Walks ? _velocity + TakeStride(standIn) / Time.PhysicsStep : _velocity;
        native.AngularVelocity = _angularVelocity;
        native.EnableCcd = _velocity.Length() * Time.PhysicsStep > standIn.Extent.Extents.Smallest;
    }

    // Frames and steps beat against each other. A step takes only its own share of the time that was walked, so the
    // solver sees an even pace; what is left is drawn already, so an unhindered walker stands just where it was put.
    private Vector3 TakeStride(SolverBody standIn)
    {
        var stride = _walk * (Time.PhysicsStep / (Time.PhysicsStep + Run.Current.Clock.PhysicsDebt));
        _walk -= stride;
        _poseBefore = _poseBefore.Moved(stride);

        // Written past the solver's setters, which would throw away the contacts that hold the crowd apart.
        ref var data = ref standIn.Native.Data;
        data.Position = _pose.ToWorld(standIn.Extent.Center);
        data.Orientation = Quaternion.Normalize(_pose.Rotation);
        return stride;
    }
}
