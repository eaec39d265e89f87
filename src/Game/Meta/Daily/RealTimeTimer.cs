using Tarnhold.Persistence.Saving;

namespace Tarnhold.Game.Meta.Daily;

/// <summary>A period of the computer's local time, which also passes while the game is closed.</summary>
public sealed class RealTimeTimer(string prefsKey, uint durationInSeconds)
{
    public string PrefsKey { get; } = prefsKey;

    public uint DurationInSeconds { get; } = durationInSeconds;

    public TimeSpan RemainingTime => TimeSpan.FromSeconds(DurationInSeconds) - (Time.LocalNow - Start);

    /// <summary>A timer that never ran, or whose record is no date, started in the year 1.</summary>
    private DateTime Start => SaveManager.Load(PrefsKey, new SaveData()).DataForSerializable is var ticks and > 0
        && ticks <= DateTime.MaxValue.Ticks
            ? new DateTime(ticks)
            : DateTime.MinValue;

    public bool IsTimeOut() => RemainingTime < TimeSpan.Zero;

    public void ResetTimerToNow() =>
        SaveManager.Save(PrefsKey, new SaveData { DataForSerializable = Time.LocalNow.Ticks });

    /// <summary>The start, in ticks.</summary>
    public sealed class SaveData
    {
        public long DataForSerializable;
    }
}
