namespace Tarnhold.Engine.Cameras;

/// <summary>The noise stage of the <see cref="VirtualCamera"/> beside it. A pause does not stop it.</summary>
public sealed class CameraNoise : Component
{
    /// <summary>The furthest that the camera strays along its own axes, at a gain of 1.</summary>
    [Serialized] private Vector3 _sway = new(0.1f, 0.1f, 0);

    /// <summary>The same for its angles, in degrees.</summary>
    [Serialized] private Vector3 _turn = new(0.4f, 0.4f, 0.6f);

    /// <summary>Swings a second, roughly.</summary>
    [Serialized] private float _frequency = 9;

    [Serialized] public float AmplitudeGain { get; set; }

    internal void Shake(ref CameraState state)
    {
        if (AmplitudeGain == 0)
            return;

        var phase = Time.UnscaledSinceStart * _frequency * MathF.Tau;
        state.Position += state.Rotation * (_sway * Wobble(phase) * AmplitudeGain);
        state.Rotation *= Quaternion.Euler(_turn * Wobble(phase * 0.83f + 2) * AmplitudeGain);
    }

    // Two waves an axis, of unrelated lengths, so that the eye finds no pattern.
    private static Vector3 Wobble(float phase) =>
        0.65f * Vector3.Sin(new Vector3(0.93f, 1.11f, 0.79f) * phase)
        + 0.35f * Vector3.Sin(new Vector3(1.71f, 0.59f, 1.43f) * phase + new Vector3(1, 2, 3));
}
