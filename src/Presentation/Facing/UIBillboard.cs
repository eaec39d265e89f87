using Tarnhold.Engine.Interface;
using Tarnhold.Engine.Rendering;
using Tarnhold.Presentation.Cameras;

namespace Tarnhold.Presentation.Facing;

/// <summary>
/// Floats the canvas beside it over the object that it starts under. It moves in under the camera, so that the object's
/// turning and scale do not reach it, and ends when that object has.
/// </summary>
[OnCanvas]
public sealed class UIBillboard : BillboardBase
{
    [Serialized] private Canvas? _canvas;
    [Serialized] private float _yOffset = 1.5f;

    private Routine? _watch;

    protected override void WhenCreated()
    {
        Target = Transform.Parent;
        (_canvas ?? SceneObject.RequireComponent<Canvas>()).Space = CanvasSpace.World;
        if (MainCamera.Find() is { } camera)
            Transform.SetParent(camera.Transform);
    }

    protected override void WhenEnabled()
    {
        if (_watch is not { IsRunning: true } && TryGetComponent<MeshRendererBase>(out var renderer))
            _watch = StartRoutine(RestWhileUnseen(renderer));
    }

    protected override void LookAtTarget()
    {
        if (Target.Exists())
            Transform.Position = Target.Position + Vector3.Up * _yOffset;
        else
            SceneObject.Destroy();
    }

    private IEnumerator<Wait> RestWhileUnseen(MeshRendererBase renderer)
    {
        var wasVisible = false;
        while (true)
        {
            yield return Wait.EndOfFrame;
            if (renderer.IsVisible != wasVisible)
                Enabled = wasVisible = !wasVisible;

            // Resting under the camera, it would otherwise outlive its target for good.
            if (!Target.Exists())
                SceneObject.Destroy();
        }
    }
}
