namespace Tarnhold.Engine.Cameras;

/// <summary>The steps in which a <see cref="VirtualCamera"/> works out its shot, in order.</summary>
public enum CameraStage
{
    /// <summary>Where it stands.</summary>
    Body,

    /// <summary>Where it looks.</summary>
    Aim,
    Noise,
}

/// <summary>A shot. The field of view is from the bottom of the picture to its top, in degrees.</summary>
public record struct CameraState(Vector3 Position, Quaternion Rotation, float FieldOfView)
{
    public static CameraState Lerp(in CameraState from, in CameraState to, float share) => new(
        Vector3.Lerp(from.Position, to.Position, share),
        Quaternion.Slerp(from.Rotation, to.Rotation, share),
        float.Lerp(from.FieldOfView, to.FieldOfView, share));
}
