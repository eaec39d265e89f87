using Tarnhold.Engine.Storage;
using Timer = Tarnhold.Foundation.Timers.Timer;

namespace Tarnhold.Presentation.Haptics;

/// <summary>
/// The gate for the game's haptic feedback: a pulse passes when the player wants it, the device can give it and the
/// last one is long enough ago. Other requests are dropped, never queued. One of these belongs in a loaded scene.
/// </summary>
public sealed class VibrationManager : Component
{
    public const string PrefsKey = "Vibration.enabled";

    private const int FirstLevelWithHaptics = 9;

    private static readonly RunLocal<State> Current = new(() => new State());

    [Serialized] private float _vibrationMinTime = 0.16f;

    /// <summary>Raised by every <see cref="SetActive"/>, also one that changes nothing.</summary>
    public static event Action<bool> StateUpdated
    {
        add => Current.Value.StateUpdated += value;
        remove => Current.Value.StateUpdated -= value;
    }

    public static bool VibrateEnabled => VibrationEnabledPersistent == 1;

    /// <summary>The stored switch alone; the gate follows it at the next <see cref="Init"/>.</summary>
    public static int VibrationEnabledPersistent
    {
        get => Preferences.GetInt(PrefsKey, 1);
        set => Preferences.SetInt(PrefsKey, value);
    }

    [LoadHook(LoadPhase.AfterFirstScene)]
    public static void Init() => Current.Value.IsActive = VibrateEnabled;

    public static void Vibrate(HapticKind type)
    {
        if (Current.Value is not { IsActive: true, IsVibrationAvailable: true, DelayTimer: { } timer }
            || !timer.IsFinish())
            return;

        Log.Info("Vibration!");
        Vibrator.Pulse(type);
        timer.Reload();
    }

    public static void SetActive(bool state)
    {
        VibrationEnabledPersistent = state ? 1 : 0;
        Current.Value.IsActive = state;
        Current.Value.StateUpdated?.Invoke(state);
    }

    /// <summary>Sets the least time between pulses, and starts it running.</summary>
    public static void ChangeTime(float time) => Current.Value.DelayTimer?.ChangeInitTime(time);

    public static void CancelAll() => Vibrator.Cancel();

    /// <summary>The platform's level as far as haptics go: 0 on a host that cannot rumble.</summary>
    public int GetSDKLevel() => Vibrator.IsSupported ? FirstLevelWithHaptics : 0;

    protected override void WhenCreated()
    {
        Current.Value.DelayTimer = new Timer(_vibrationMinTime);
        Current.Value.IsVibrationAvailable &= GetSDKLevel() >= FirstLevelWithHaptics;
    }

    protected override void EachFrame() => Current.Value.DelayTimer!.Update(Time.Delta);

    private sealed class State
    {
        public Timer? DelayTimer;
        public bool IsActive;
        public bool IsVibrationAvailable = true;
        public Action<bool>? StateUpdated;
    }
}
