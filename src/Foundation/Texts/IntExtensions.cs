namespace Tarnhold.Foundation.Texts;

/// <summary>Numbers in words.</summary>
public static class IntExtensions
{
    /// <summary>125 is "2 minutes 5 seconds". Anything below 1 is "0 seconds".</summary>
    public static string ConvertSeconds(this int time) => Math.DivRem(Math.Max(0, time), 60) switch
    {
        (0, var seconds) => Counted(seconds, "second"),
        (var minutes, 0) => Counted(minutes, "minute"),
        var (minutes, seconds) => $"{Counted(minutes, "minute")} {Counted(seconds, "second")}",
    };

    private static string Counted(int count, string unit) => count == 1 ? $"1 {unit}" : $"{count} {unit}s";
}
