using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Tarnhold.Engine.Physics.Solving;

/// <summary>One convex piece of a collider as the solver sees it, measured from its body's centre of mass.</summary>
internal sealed class SolverShape : RigidBodyShape
{
    public Convex Piece;

    public Collider Collider { get; set; } = null!;

    public int Layer => Collider.SceneObject.Layer;

    public Convex InWorld => Piece.Placed(RigidBody.Position, RigidBody.Orientation);

    public override void SupportMap(in JVector direction, out JVector result) =>
        Piece.SupportMap(direction, out result);

    public override void GetCenter(out JVector point) => Piece.GetCenter(out point);

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        var bounds = Piece.Placed(position, orientation).Bounds;
        box = new JBoundingBox(bounds.Min, bounds.Max);
    }
}
