namespace Tarnhold.Engine.Cameras;

/// <summary>Has a say in the shot of the <see cref="VirtualCamera"/> beside it, while it is enabled.</summary>
public abstract class CameraExtension : Component
{
    /// <summary>Called after each stage. A change counts for this frame's shot only.</summary>
    public abstract void AfterStage(VirtualCamera camera, CameraStage stage, ref CameraState state, float deltaTime);
}

/// <summary>Slides the shot without turning it.</summary>
public sealed class CameraOffset : CameraExtension
{
    /// <summary>Along the camera's own axes.</summary>
    [Serialized] public Vector3 Offset { get; set; }

    public override void AfterStage(VirtualCamera camera, CameraStage stage, ref CameraState state, float deltaTime)
    {
        if (stage == CameraStage.Aim)
            state.Position += state.Rotation * Offset;
    }
}
