using Tarnhold.Engine.Input;
using Tarnhold.Foundation.Configuration;

namespace Tarnhold.Presentation.Haptics;

/// <summary>Rumbles a gamepad, if one is connected. It knows nothing of the player's switch.</summary>
public static class Vibrator
{
    /// <summary>Whether the host can rumble at all. A gamepad may be plugged in at any time.</summary>
    public static bool IsSupported => Run.Current.FindService<IRumble>() is not null;

    private static IRumble? Connected => Run.Current.FindService<IRumble>() is { IsConnected: true } pad ? pad : null;

    public static void Pulse(HapticKind kind)
    {
        if (Connected is { } pad && RumbleConfig.Instance.Pulses.TryGetValue(kind, out var pulse))
            pad.Rumble(pulse.Strength, pulse.Seconds);
    }

    public static void Vibrate(long milliseconds)
    {
        if (milliseconds > 0)
            Connected?.Rumble(RumbleConfig.Instance.PlainStrength, milliseconds / 1000f);
    }

    public static void Cancel() => Connected?.Stop();
}

/// <summary>How each kind of pulse feels on a gamepad. Strengths go from 0 to 1.</summary>
public sealed class RumbleConfig : ObjectConfig<RumbleConfig>
{
    /// <summary>Of a vibration that is asked for by its length alone.</summary>
    [Serialized] public float PlainStrength { get; private set; }

    /// <summary>A kind that is left out is not felt.</summary>
    [Serialized] public Dictionary<HapticKind, Pulse> Pulses { get; private set; } = [];

    /// <summary>One short rumble.</summary>
    public sealed class Pulse
    {
        public float Strength;
        public float Seconds;
    }
}
