using Jitter2.Dynamics;
using Jitter2.LinearMath;
using Tarnhold.Engine.Collections;

namespace Tarnhold.Engine.Physics.Solving;

/// <summary>The solver's stand-in for a <see cref="Rigidbody"/>, or for a solid collider that has none.</summary>
internal sealed class SolverBody(RigidBody native, Transform frame)
{
    /// <summary>Whatever moves further than this at once has jumped, and shoves nothing on its way.</summary>
    public const float LongestStride = 1;

    private const float SmallestSize = 0.05f;

    private readonly List<Fit> _fits = [];
    private readonly List<SolverShape> _shapes = [];

    public RigidBody Native => native;

    /// <summary>The box round the body's colliders, in its own frame. Its middle is the centre of mass.</summary>
    public Bounds Extent { get; private set; } = new(Vector3.Zero, Vector3.One);

    public Pose Pose
    {
        get => new(native.Position - (Quaternion)native.Orientation * Extent.Center, native.Orientation);
        set => (native.Position, native.Orientation) =
            (value.ToWorld(Extent.Center), Quaternion.Normalize(value.Rotation));
    }

    /// <summary>Makes the shapes agree with those of the colliders that are solid.</summary>
    /// <returns>Whether anything changed, in which case the pose has to be set anew.</returns>
    public bool Reshape(params ReadOnlySpan<Collider> colliders)
    {
        if (Agrees(colliders))
            return false;

        ClearShapes();
        using var scratch = Scratch<Convex>.Borrow(out var pieces);
        Bounds? extent = null;
        var count = 0;
        foreach (var collider in colliders)
        {
            if (!collider.IsSolid)
                continue;

            _fits.Add(FitOf(collider));
            collider.AddPieces(_fits[^1].Pose, _fits[^1].Scale, pieces);
            for (; count < pieces.Count; count++)
            {
                if (count == _shapes.Count)
                    _shapes.Add(new SolverShape());
                _shapes[count].Collider = collider;
                extent = extent?.Including(pieces[count].Bounds) ?? pieces[count].Bounds;
            }
        }

        Extent = extent ?? Extent;
        for (var i = 0; i < count; i++)
        {
            _shapes[i].Piece = pieces[i].Moved(-Extent.Center);
            native.AddShape(_shapes[i], MassInertiaUpdateMode.Preserve);
        }

        var material = count > 0 ? _shapes[0].Collider.Material : null;
        native.Friction = material?.Friction ?? SurfaceMaterial.UsualFriction;
        native.Restitution = material?.Bounciness ?? 0;
        return true;
    }

    /// <param name="mass">Spread evenly over <see cref="Extent"/>.</param>
    /// <param name="isLimb">
    /// A limb resists turning as a cube of its greatest length would. Its true, slight resistance about its long axis
    /// is what makes jointed chains shiver.
    /// </param>
    public void SetMass(float mass, bool isLimb)
    {
        var size = Vector3.Max(Extent.Size, new Vector3(SmallestSize));
        var squares = isLimb ? new Vector3(size.LengthSquared()) : size * size;
        var inertia = new Vector3(squares.Y + squares.Z, squares.X + squares.Z, squares.X + squares.Y) * (mass / 12);
        native.SetMassInertia(JSymmetricMatrix.CreateScale(inertia.X, inertia.Y, inertia.Z), mass);
    }

    /// <summary>Gives a kinematic body the speed that reaches a pose in one step, so it pushes and carries.</summary>
    public void HeadFor(Pose target)
    {
        if (Vector3.Distance(Pose.Position, target.Position) > LongestStride)
            Pose = target;
        if (Pose.IsNear(target))
        {
            native.Velocity = native.AngularVelocity = JVector.Zero;
            return;
        }

        var turn = target.Rotation * Quaternion.Conjugate(native.Orientation);
        var axis = new Vector3(turn.X, turn.Y, turn.Z) * (turn.W < 0 ? -1 : 1);
        native.Velocity = (target.ToWorld(Extent.Center) - (Vector3)native.Position) / Time.PhysicsStep;
        native.AngularVelocity = axis * (2 / Time.PhysicsStep);
    }

    /// <summary>Takes the body out of every step but keeps it, so a pooled object comes back without garbage.</summary>
    public void Park()
    {
        ClearShapes();
        native.MotionType = MotionType.Static;
    }

    public void Remove() => native.World.Remove(native);

    private void ClearShapes()
    {
        _fits.Clear();
        native.ClearShapes(MassInertiaUpdateMode.Preserve);
    }

    private bool Agrees(ReadOnlySpan<Collider> colliders)
    {
        var count = 0;
        foreach (var collider in colliders)
        {
            if (collider.IsSolid && (count == _fits.Count || !_fits[count++].IsNear(FitOf(collider))))
                return false;
        }

        return count == _fits.Count;
    }

    private Fit FitOf(Collider collider) => new(
        collider,
        collider.ShapeVersion,
        collider.SceneObject.Layer,
        collider.Transform == frame ? Pose.Identity : Pose.Of(collider.Transform).Within(Pose.Of(frame)),
        collider.Transform.WorldScale);

    /// <summary>How a collider sat on the body when its shapes were made.</summary>
    private readonly record struct Fit(Collider Collider, (int, int) Version, int Layer, Pose Pose, Vector3 Scale)
    {
        public bool IsNear(in Fit other) =>
            this with { Pose = other.Pose } == other && Pose.IsNear(other.Pose);
    }
}
