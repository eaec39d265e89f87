namespace Tarnhold.Presentation.Haptics;

/// <summary>Three grades of vibration that do not pass through the <see cref="VibrationManager"/>.</summary>
public interface IVibrationService
{
    void VibrateLight();

    void VibrateMedium();

    void VibrateHard();

    void CancelAll();
}

/// <summary>Tells the grades apart by their length, in milliseconds.</summary>
public sealed class SimpleVibrationService : IVibrationService
{
    [Serialized] private long _lightDuration;
    [Serialized] private long _mediumDuration;
    [Serialized] private long _hardDuration;

    public void VibrateLight() => Vibrator.Vibrate(_lightDuration);

    public void VibrateMedium() => Vibrator.Vibrate(_mediumDuration);

    public void VibrateHard() => Vibrator.Vibrate(_hardDuration);

    public void CancelAll() => Vibrator.Cancel();
}

/// <summary>Tells the grades apart by the kind of their pulse.</summary>
public sealed class HapticVibrationService : IVibrationService
{
    [Serialized] private HapticKind _light = HapticKind.LightImpact;
    [Serialized] private HapticKind _medium = HapticKind.MediumImpact;
    [Serialized] private HapticKind _hard = HapticKind.HeavyImpact;

    public void VibrateLight() => Vibrator.Pulse(_light);

    public void VibrateMedium() => Vibrator.Pulse(_medium);

    public void VibrateHard() => Vibrator.Pulse(_hard);

    public void CancelAll() => Vibrator.Cancel();
}
