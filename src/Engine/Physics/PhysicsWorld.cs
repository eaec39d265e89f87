using System.Runtime.InteropServices;
using Tarnhold.Engine.Input;
using Tarnhold.Engine.Physics.Solving;
using Tarnhold.Engine.Rendering;

namespace Tarnhold.Engine.Physics;

/// <summary>The bodies and colliders that take part in a run's physics, and the order of a step.</summary>
public sealed class PhysicsWorld
{
    private static readonly RunLocal<PhysicsWorld> OfRun = new(() => new PhysicsWorld());

    private readonly List<Collider> _colliders = [];
    private readonly List<Collider> _newTriggers = [];
    private readonly List<Rigidbody> _bodies = [];
    private readonly TriggerPass _triggers = new();
    private readonly CollisionPass _collisions = new();
    private Solver? _solver;
    private int _lives;
    private long _shownInFrame;

    private PhysicsWorld()
    {
        Frame.Join(FramePhase.PhysicsStep, Step);
        Frame.Join(FramePhase.AfterPhysics, Interpolate);
        Frame.Join(FramePhase.End, NoteWhereTriggersStart);
        Pointer.SceneHitTest ??= ObjectAt;
    }

    public static PhysicsWorld Current => OfRun.Value;

    /// <summary>Without those that are switched off, such as the limbs of a ragdoll that is being animated.</summary>
    public int AwakeBodyCount => _bodies.Count;

    /// <inheritdoc cref="AwakeBodyCount"/>
    public int AwakeColliderCount => _colliders.Count;

    /// <summary>All that the solver holds memory for, awake or not.</summary>
    public int SolverBodyCount => _solver is null ? 0 : _solver.World.RigidBodies.Count - 1;

    internal ReadOnlySpan<Collider> Colliders => CollectionsMarshal.AsSpan(_colliders);

    /// <returns>A number for this stretch of the collider's life.</returns>
    internal int Add(Collider collider)
    {
        _colliders.Add(collider);
        if (collider.IsTrigger)
            _newTriggers.Add(collider);
        return ++_lives;
    }

    internal void Remove(Collider collider) => _colliders.Remove(collider);

    internal void Add(Rigidbody body)
    {
        // Parents come before their children, so that placing a body never upsets one that is placed already.
        var index = _bodies.Count;
        while (index > 0 && _bodies[index - 1].Depth > body.Depth)
            index--;
        _bodies.Insert(index, body);
    }

    internal void Remove(Rigidbody body) => _bodies.Remove(body);

    private static SceneObject? ObjectAt(Vector2 screenPoint) => Camera.Main is { } camera
        && PhysicsQuery.Raycast(camera.ScreenPointToRay(screenPoint), out var hit, camera.Far, camera.CullingMask)
            ? hit.Collider.SceneObject
            : null;

    private void Step()
    {
        // Backwards, because a collider that has moved under a sleeping body leaves the list.
        for (var i = _colliders.Count - 1; i >= 0; i--)
            _colliders[i].FollowHierarchy();

        var anyDynamic = false;
        foreach (var body in _bodies)
        {
            body.ReadTransform();
            body.BeginStep();
            anyDynamic |= !body.IsKinematic;
        }

        if (anyDynamic)
            Solve(_solver ??= new Solver());
        ShowBodies();
        _collisions.Run(_colliders);
        _triggers.Run(_colliders);
    }

    private void Solve(Solver solver)
    {
        foreach (var collider in _colliders)
            collider.StandStill(solver);
        foreach (var body in _bodies)
            body.HandTo(solver);
        foreach (var body in _bodies)
            body.LinkJoints(solver);
        solver.Step();
        foreach (var body in _bodies)
            body.TakeResult();
    }

    private void Interpolate()
    {
        if (_shownInFrame == Time.FrameCount)
            return;

        foreach (var body in _bodies)
            body.ReadTransform();
        ShowBodies();
    }

    private void ShowBodies()
    {
        _shownInFrame = Time.FrameCount;
        var blend = Time.PhysicsBlend;
        foreach (var body in _bodies)
            body.WriteTransform(blend);
    }

    // A pooled arrow is switched on first and put at the bow afterwards; its flight starts where the frame leaves it.
    private void NoteWhereTriggersStart()
    {
        foreach (var trigger in _newTriggers)
            trigger.LastSensedAt = trigger.Life == 0 ? null : trigger.Bounds.Center;
        _newTriggers.Clear();
    }
}
