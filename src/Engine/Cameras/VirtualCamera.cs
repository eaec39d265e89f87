using Tarnhold.Engine.Rendering;

namespace Tarnhold.Engine.Cameras;

/// <summary>
/// A shot that a <see cref="CameraBrain"/> may show. Without targets it is the place and turn of its own object, which
/// it never moves.
/// </summary>
public sealed class VirtualCamera : Staged<VirtualCamera>
{
    [Serialized] private int _priority = 10;

    private Vector3 _position;
    private Quaternion _rotation;
    private long _lastFrame = long.MinValue;

    /// <summary>The highest is shown; among equals, the one that was enabled or given its priority last.</summary>
    public int Priority
    {
        get => _priority;
        set
        {
            _priority = value;
            if (!IsActiveAndEnabled)
                return;
            Stage.Remove(this);
            Stage.Add(this);
        }
    }

    [Serialized] public Transform? Follow { get; set; }

    /// <summary>From the followed object to the camera, along the world's axes.</summary>
    [Serialized] public Vector3 FollowOffset { get; set; }

    /// <summary>For each axis, the seconds in which the camera makes up nearly all that it lags behind.</summary>
    [Serialized] public Vector3 Damping { get; set; }

    [Serialized] public Transform? LookAt { get; set; }

    [Serialized] public Vector3 LookAtOffset { get; set; }

    /// <summary>As <see cref="Damping"/>, for turning.</summary>
    [Serialized] public float AimDamping { get; set; }

    /// <summary>Without one, the real camera keeps its own.</summary>
    [Serialized] public float? FieldOfView { get; set; }

    internal CameraState Shoot(float ownFieldOfView)
    {
        // A camera that nobody watched has no past to lag behind.
        var seconds = _lastFrame == Time.FrameCount ? 0 : Time.Delta;
        var isDamped = _lastFrame >= Time.FrameCount - 1;
        _lastFrame = Time.FrameCount;

        var state = new CameraState(Transform.Position, Transform.Rotation, FieldOfView ?? ownFieldOfView);
        if (Follow.Exists())
        {
            var lag = new Vector3(Lag(Damping.X), Lag(Damping.Y), Lag(Damping.Z));
            state.Position = Vector3.Lerp(Follow.Position + FollowOffset, _position, lag);
        }

        _position = state.Position;
        Extend(CameraStage.Body, ref state);

        if (LookAt.Exists())
        {
            var aim = Quaternion.LookRotation(LookAt.Position + LookAtOffset - state.Position);
            state.Rotation = Quaternion.Slerp(aim, _rotation, Lag(AimDamping));
        }

        _rotation = state.Rotation;
        Extend(CameraStage.Aim, ref state);

        if (GetComponent<CameraNoise>() is { IsActiveAndEnabled: true } noise)
            noise.Shake(ref state);
        Extend(CameraStage.Noise, ref state);
        return state;

        float Lag(float damping) => isDamped && damping > 0 ? MathF.Pow(0.01f, seconds / damping) : 0;
    }

    private void Extend(CameraStage stage, ref CameraState state)
    {
        var components = SceneObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is CameraExtension { IsActiveAndEnabled: true } extension)
                extension.AfterStage(this, stage, ref state, Time.Delta);
        }
    }
}
