using Tarnhold.Persistence.Saving;

namespace Tarnhold.Game.Meta.Analytics;

/// <summary>Notes the time of every save, so that the next run knows how long the player was away.</summary>
public sealed class LastSessionHandler : Component, ISaveable
{
    public const string SaveKey = "LastSessionTime";

    private static readonly RunLocal<DateTime> LastSession = new();

    /// <summary>The previous run's last save, in UTC; the year 1 in a first run.</summary>
    public static DateTime LastSessionDate => LastSession.Value;

    public void Init()
    {
        SaveManager.Register(this);
        RestoreState(null);
    }

    public object? CaptureState()
    {
        SaveManager.Save(SaveKey, new Data { LastSessionTicks = Time.UtcNow.Ticks });
        return null;
    }

    public void RestoreState(object? state)
    {
        var ticks = SaveManager.Load(SaveKey, new Data()).LastSessionTicks;
        LastSession.Value = new DateTime(ticks < 0 || ticks > DateTime.MaxValue.Ticks ? 0 : ticks, DateTimeKind.Utc);
    }

    protected override void WhenDestroyed() => SaveManager.UnRegister(this);

    /// <summary>The record as it is stored.</summary>
    public sealed class Data
    {
        public long LastSessionTicks;
    }
}
