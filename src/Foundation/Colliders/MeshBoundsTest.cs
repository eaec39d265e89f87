/*
 * Casts a ray from the main camera on each press of the pointer and, if the collider it strikes
 * has a mesh beside it, moves two spheres made at the start and logs their world distances from
 * the hit.
 */
using Tarnhold.Engine.Input;
using Tarnhold.Engine.Models;
using Tarnhold.Engine.Physics;
using Tarnhold.Engine.Rendering;

namespace Tarnhold.Foundation.Colliders;

/// <summary>
/// A measuring tape: a click on a mesh marks its bounds to either side and logs how far they are. Clicks take turns
/// between the mesh's x and z.
/// </summary>
public sealed class MeshBoundsTest : Component
{
    private const float MarkerSize = 0.15f;

    private Transform _marker1 = null!;
    private Transform _marker2 = null!;
    private int _clickCount;

    protected override void WhenStarted() => (_marker1, _marker2) = (NewMarker(), NewMarker());

    protected override void EachFrame()
    {
        if (!Pointer.WentDown)
            return;

        if (Camera.Main?.ScreenPointToRay(Pointer.Position) is { } ray
            && PhysicsQuery.Raycast(ray, out var hit, float.PositiveInfinity, LayerMask.All)
            && hit.Collider.GetComponent<MeshRenderer>()?.Mesh is { } mesh)
            Measure(hit.Collider.Transform, mesh.Bounds.Extents, hit.Point);
        // Flips between 0 and 1 on every press, so a miss changes the axis too.
        _clickCount = 1 - _clickCount;
    }

    private static Transform NewMarker()
    {
        // Without a collider, a marker cannot stop the next ray.
        var marker = new SceneObject("Sphere") { Transform = { LocalScale = new Vector3(MarkerSize) } };
        marker.AddComponent<MeshRenderer>().Mesh = Mesh.Sphere;
        return marker.Transform;
    }

    private void Measure(Transform subject, Vector3 extents, Vector3 point)
    {
        // With an x extent of 2 and a local hit at x 0.5, the markers land at local -2 and 2; an
        // unscaled object logs 2.5 and 1.5.
        var (local, axis) = (subject.InverseTransformPoint(point), _clickCount == 0 ? 0 : 2);
        _marker1.Position = subject.TransformPoint(local.WithElement(axis, -extents[axis]));
        _marker2.Position = subject.TransformPoint(local.WithElement(axis, extents[axis]));
        Log.Info($"Distance 1: {Vector3.Distance(_marker1.Position, point)}");
        Log.Info($"Distance 2: {Vector3.Distance(_marker2.Position, point)}");
    }
}
