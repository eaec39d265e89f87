namespace Tarnhold.Economy.Tracking;

/// <summary>How often the player has played and won, saved at every change.</summary>
public static class PlayerStats
{
    /// <summary>The game keeps this count; the economy only reads it, for its unlocks.</summary>
    public const string CompletedLevelKey = "COMPLETED_LEVELS";

    private const string PlaysKey = "PlaysCount";
    private const string WinsKey = "WinsCount";

    public static double PlaysCount
    {
        get => TextCounter.Load(PlaysKey);
        set => TextCounter.Save(PlaysKey, value);
    }

    public static double WinsCount
    {
        get => TextCounter.Load(WinsKey);
        set => TextCounter.Save(WinsKey, value);
    }
}
