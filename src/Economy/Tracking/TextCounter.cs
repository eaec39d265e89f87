using System.Globalization;
using Tarnhold.Persistence.Saving;

namespace Tarnhold.Economy.Tracking;

/// <summary>A count that is saved as text. Text that is no number counts as 0.</summary>
internal static class TextCounter
{
    public static double Load(string key) =>
        double.TryParse(SaveManager.Load(key, "0"), CultureInfo.InvariantCulture, out var count)
        && double.IsFinite(count)
            ? count
            : 0;

    public static void Save(string key, double count) =>
        SaveManager.Save(key, count.ToString(CultureInfo.InvariantCulture));
}
