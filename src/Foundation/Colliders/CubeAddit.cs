using Tarnhold.Engine.Models;
using Tarnhold.Engine.Physics;
using Tarnhold.Engine.Rendering;

namespace Tarnhold.Foundation.Colliders;

/// <summary>Builds solid unit cubes that are placed and scaled by a face, an edge or a corner.</summary>
public static class CubeAddit
{
    /// <summary>The middle of the cube, or of one of its faces. Several add up to an edge or a corner.</summary>
    public enum CubePivotPoint
    {
        MIDDLE,
        LEFT,
        RIGHT,
        UP,
        DOWN,
        FORWARD,
        BACK,
    }

    public static Vector3 CreatePivot(CubePivotPoint pivot) => 0.5f * pivot switch
    {
        CubePivotPoint.LEFT => -Vector3.Right,
        CubePivotPoint.RIGHT => Vector3.Right,
        CubePivotPoint.UP => Vector3.Up,
        CubePivotPoint.DOWN => -Vector3.Up,
        CubePivotPoint.FORWARD => Vector3.Forward,
        CubePivotPoint.BACK => -Vector3.Forward,
        _ => Vector3.Zero,
    };

    public static Vector3 CreateMultiPivotsByList(params IEnumerable<CubePivotPoint> pivots) =>
        pivots.Select(CreatePivot).Aggregate(Vector3.Zero, Vector3.Add);

    /// <summary>Returns a holder that stands at the pivot, with a cube at the world's origin as its child.</summary>
    public static SceneObject CreateCubeWithPivotPos(Vector3 pivotPos)
    {
        var holder = new SceneObject("CubeHolder") { Transform = { Position = pivotPos } };
        var cube = new SceneObject("Cube", holder.Transform) { Transform = { Position = Vector3.Zero } };
        cube.AddComponent<MeshRenderer>().Mesh = Mesh.Cube;
        cube.AddComponent<BoxCollider>();
        return holder;
    }
}
