using Jitter2;
using Jitter2.Collision;

namespace Tarnhold.Engine.Physics.Solving;

/// <summary>The run's Jitter world: it moves dynamic bodies, and is made when the first of them is stepped.</summary>
internal sealed class Solver : IBroadPhaseFilter
{
    private readonly PhysicsSettings _settings = PhysicsSettings.Current;

    public Solver()
    {
        World = new World
        {
            SolveMode = SolveMode.Deterministic,
            Gravity = _settings.Gravity,
            SubstepCount = _settings.Substeps,
            SolverIterations = (_settings.Iterations, 2),
            BroadPhaseFilter = this,
        };
        World.DynamicTree.Filter = MayEverMeet;
        Run.Current.Ended += _ => World.Dispose();
    }

    public World World { get; }

    public SolverBody NewBody(Transform frame)
    {
        var native = World.CreateRigidBody();
        native.DeactivationThreshold = (0.15f, 0.05f);
        var body = new SolverBody(native, frame);
        body.Park();
        return body;
    }

    public void Step() => World.Step(Time.PhysicsStep, multiThread: false);

    bool IBroadPhaseFilter.Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        var (a, b) = ((SolverShape)proxyA, (SolverShape)proxyB);
        if (a.ShapeId > b.ShapeId)
            (a, b) = (b, a);

        var (bodyA, bodyB) = (a.Collider.Body, b.Collider.Body);
        if (bodyA is not { IsKinematic: false } && bodyB is not { IsKinematic: false })
            return false;
        if (bodyA is not null && bodyB is not null && bodyA.IsJoinedTo(bodyB))
            return false;
        if (a.Piece.IsRound && b.Piece.IsRound)
        {
            TouchRound(a, b);
            return false;
        }

        if (a.Piece.IsRound && b.Piece.IsPlainBox)
            return !TouchBox(a, b, roundFirst: true);
        if (b.Piece.IsRound && a.Piece.IsPlainBox)
            return !TouchBox(b, a, roundFirst: false);
        return true;
    }

    private bool MayEverMeet(IDynamicTreeProxy a, IDynamicTreeProxy b) =>
        World.DefaultDynamicTreeFilter(a, b)
        && _settings.LayersMetBy(((SolverShape)a).Layer).Contains(((SolverShape)b).Layer);

    // A crowd is nearly all capsule against capsule, where the general search is slow and only roughly level.
    private void TouchRound(SolverShape a, SolverShape b)
    {
        var (first, second) = (a.InWorld, b.InWorld);
        var (onA, onB) = Convex.NearestOnAxes(first, second);
        if (Vector3.Distance(onA, onB) > first.Radius + second.Radius)
            return;

        var normal = (onB - onA).Normalized;
        if (normal == Vector3.Zero)
            normal = Quaternion.Euler(0, a.Collider.Life * 137.5f + b.Collider.Life * 61, 0) * Vector3.Forward;
        World.RegisterContact(
            a.ShapeId, b.ShapeId, a.RigidBody, b.RigidBody,
            onA + normal * first.Radius, onB - normal * second.Radius, normal);
    }

    /// <summary>
    /// Limbs lie on the road, which is a box. Both ends of a capsule that rests along a face are held at once, as the
    /// general search's full manifold would hold them, or the capsule would rock from end to end.
    /// </summary>
    /// <returns>False when the general search has to find the contact, because the round axis reaches into the box.</returns>
    private bool TouchBox(SolverShape round, SolverShape box, bool roundFirst)
    {
        var (piece, solid) = (round.InWorld, box.InWorld);
        if (!Convex.NearestToBox(piece, solid, out var along, out var onBox))
            return false;

        Touch(piece.Center + piece.Y * along, onBox);
        if (piece.Y == Vector3.Zero)
            return true;

        for (var end = -1; end <= 1; end += 2)
        {
            var tip = piece with { Center = piece.Center + piece.Y * end, Y = Vector3.Zero };
            if (MathF.Abs(end - along) > 0.1f && Convex.NearestToBox(tip, solid, out _, out var under))
                Touch(tip.Center, under);
        }

        return true;

        void Touch(Vector3 onAxis, Vector3 onFace)
        {
            if (Vector3.Distance(onAxis, onFace) > piece.Radius)
                return;

            var outward = (onAxis - onFace).Normalized;
            var onRound = onAxis - outward * piece.Radius;
            var (a, b) = roundFirst ? (round, box) : (box, round);
            var (onA, onB, normal) = roundFirst ? (onRound, onFace, -outward) : (onFace, onRound, outward);
            World.RegisterContact(a.ShapeId, b.ShapeId, a.RigidBody, b.RigidBody, onA, onB, normal);
        }
    }
}
