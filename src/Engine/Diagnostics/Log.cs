using System.Text.RegularExpressions;

namespace Tarnhold.Engine.Diagnostics;

/// <summary>How much a line of the log matters.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>One line of the log. <see cref="Context"/> is the path of the object that it concerns.</summary>
public sealed record LogEntry(LogLevel Level, string Message, string? Context, Exception? Exception)
{
    public override string ToString() => Context is null ? Message : $"{Message} ({Context})";
}

/// <summary>The run's log. Any thread that the run started may write to it.</summary>
public static partial class Log
{
    public static void Info(string message, EngineObject? context = null) => Write(LogLevel.Info, message, context);

    public static void Warning(string message, EngineObject? context = null) =>
        Write(LogLevel.Warning, message, context);

    public static void Error(string message, EngineObject? context = null) => Write(LogLevel.Error, message, context);

    public static void Exception(Exception error, EngineObject? context = null) =>
        Write(LogLevel.Error, error.Message, context, error);

    /// <summary>Calls into the game on the engine's behalf: a failure is logged, and the frame goes on.</summary>
    public static void Guard(Action action, EngineObject? context = null) => Guard(static a => a(), action, context);

    /// <inheritdoc cref="Guard(Action, EngineObject)"/>
    /// <remarks>With a static lambda this form allocates nothing.</remarks>
    public static void Guard<T>(Action<T> action, T argument, EngineObject? context = null)
    {
        try
        {
            action(argument);
        }
        catch (Exception error)
        {
            Exception(error, context);
        }
    }

    private static void Write(LogLevel level, string message, EngineObject? context, Exception? error = null) =>
        Run.Current.Options.Log(new LogEntry(level, StyleTags().Replace(message, ""), context?.ToString(), error));

    [GeneratedRegex("</?(?:color|size|b|i)(?:=[^<>]*)?>", RegexOptions.IgnoreCase)]
    private static partial Regex StyleTags();
}
