using System.Diagnostics;
using System.Globalization;

namespace Tarnhold.Foundation.Timers;

/// <summary>Writing and comparing dates. Comparisons go by the clock value alone, whatever its kind.</summary>
public static class DateTimeExtensions
{
    public const string UtcDateFormat = "yyyy'-'MM'-'dd'T'HH':'mm':'ss'.'fff'Z'";

    public static readonly DateTime SqlDateTimeMinUtc = new(1753, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    public static string ToUtcFormatString(this DateTime date) =>
        date.ToUniversalTime().ToString(UtcDateFormat, CultureInfo.InvariantCulture);

    public static DateTime ToSqlDateTimeMinUtc(this DateTime date) => SqlDateTimeMinUtc;

    /// <summary>Relabels the clock value without converting it.</summary>
    public static DateTime AsUtcKind(this DateTime datetime) => DateTime.SpecifyKind(datetime, DateTimeKind.Utc);

    public static bool IsEarlierThan(this DateTime a, DateTime b) => a < b;

    public static bool IsLaterThan(this DateTime a, DateTime b) => a > b;

    public static bool IsTheSameAs(this DateTime a, DateTime b) => a == b;
}

/// <summary>Reading a stopwatch in whole seconds.</summary>
public static class StopwatchExtension
{
    public static long ElapsedSeconds(this Stopwatch stopwatch) => stopwatch.ElapsedMilliseconds / 1000;
}
