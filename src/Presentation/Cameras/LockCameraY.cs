/*
 * Overwrites the locked coordinates of a camera's computed position and passes the others through.
 */
using Tarnhold.Engine.Cameras;

namespace Tarnhold.Presentation.Cameras;

/// <summary>Pins any of a virtual camera's coordinates, whatever its target does.</summary>
public sealed class LockCameraY : CameraExtension
{
    [Serialized] private bool _xLock;
    [Serialized] private bool _yLock;
    [Serialized] private bool _zLock;
    [Serialized] private float _xPosition = 5;
    [Serialized] private float _yPosition = 5;
    [Serialized] private float _zPosition = 5;

    public override void AfterStage(VirtualCamera camera, CameraStage stage, ref CameraState state, float deltaTime)
    {
        // Acting once, after the body stage, lets the lock override the position in the state.
        // With only Y locked at 5, (1, 2, 3) becomes (1, 5, 3).
        if (stage != CameraStage.Body)
            return;

        state.Position = new Vector3(
            _xLock ? _xPosition : state.Position.X,
            _yLock ? _yPosition : state.Position.Y,
            _zLock ? _zPosition : state.Position.Z);
    }
}
