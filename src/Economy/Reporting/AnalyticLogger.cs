namespace Tarnhold.Economy.Reporting;

/// <summary>Writes the coloured log line that goes with every report to analytics.</summary>
public static class AnalyticLogger
{
    public static Color Magenta => new(1, 0, 1);

    public static void Log(string text, Color color)
    {
        var packed = color.Packed;
        var hex = $"{(byte)packed:X2}{(byte)(packed >> 8):X2}{(byte)(packed >> 16):X2}";
        Engine.Diagnostics.Log.Info($"<color=#{hex}> ANALYTIC: {text} </color>");
    }
}
