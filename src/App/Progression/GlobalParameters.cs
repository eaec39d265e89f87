using System.Globalization;
using Tarnhold.Persistence.Saving;

namespace Tarnhold.App.Progression;

/// <summary>Three counters that are read from the saves, and written to them, at every access.</summary>
public static class GlobalParameters
{
    private const string SkinKey = "SkinIDG";
    private const string LevelNumberKey = "LEVELNUM";

    public static int SkinID
    {
        get => SaveManager.Load(SkinKey, 0);
        set => SaveManager.Save(SkinKey, value);
    }

    /// <summary>Counted from 1, and saved as text.</summary>
    public static double DoubleLevelNumber
    {
        get => double.TryParse(SaveManager.Load(LevelNumberKey, "1"), CultureInfo.InvariantCulture, out var number)
            ? number
            : 1;
        set => SaveManager.Save(LevelNumberKey, value.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>Kept apart for each <see cref="LegacyLevelManager.CurrentLevelIndex"/>.</summary>
    public static int AttemptCount
    {
        get => SaveManager.Load(AttemptKey, 0);
        set => SaveManager.Save(AttemptKey, value);
    }

    private static string AttemptKey => $"ATTEMPT_COUNT_{LegacyLevelManager.CurrentLevelIndex}";
}
