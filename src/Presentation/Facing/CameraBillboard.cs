using Tarnhold.Presentation.Cameras;

namespace Tarnhold.Presentation.Facing;

/// <summary>Keeps its object turned as the main camera is.</summary>
public sealed class CameraBillboard : BillboardBase
{
    /// <summary>Euler angles, in degrees.</summary>
    [Serialized] private Vector3 _rotationOffset;

    protected override void WhenCreated() => Target = MainCamera.Find()?.Transform;

    protected override void LookAtTarget()
    {
        if (Target.Exists())
            Transform.Rotation = Target.Rotation * Quaternion.Euler(_rotationOffset);
    }
}
