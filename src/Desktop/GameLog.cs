/*
 * Opens a file logger and a console logger on another thread, and passes engine entries to both.
 * Writing, fatal reports and disposal go through the one opening task, so whichever comes first
 * waits until both loggers exist. Disposal closes them, so it has to come after the last write.
 */
using Serilog;
using Serilog.Core;
using Serilog.Events;

namespace Tarnhold.Desktop;

/// <summary>Writes the engine's log to <c>game.log</c> and the console. The run before is kept beside it.</summary>
internal sealed class GameLog : IDisposable
{
    private const string Line = "[{Level:u3}] {Message:lj}{NewLine}";
    private const string FileLine = "{Timestamp:HH:mm:ss.fff} " + Line + "{Exception}";
    /// <summary>
    /// 16 &lt;&lt; 20 is 16,777,216 bytes; past that the file takes no more entries, since rolling
    /// is not turned on.
    /// </summary>
    private const long MaxFileBytes = 16 << 20;

    private readonly Task<(Logger File, Logger Console)> _opening;

    /// <summary>Setting up the loggers takes a frame, so it is done on another thread as the window opens.</summary>
    public GameLog(string folder)
    {
        // Set before the task starts, because Open reads it on the other thread.
        FilePath = Path.Combine(folder, "game.log");
        _opening = Task.Run(() => Open(folder));
    }

    public string FilePath { get; }

    public void Write(LogEntry entry)
    {
        var level = entry.Level switch
        {
            LogLevel.Error => LogEventLevel.Error,
            LogLevel.Warning => LogEventLevel.Warning,
            _ => LogEventLevel.Information,
        };
        var (file, console) = Loggers;
        // The text is passed as a value, so braces in it are not parsed as a template.
        file.Write(level, entry.Exception, "{Text}", entry.ToString());
        console.Write(level, "{Text}", entry.ToString());
    }

    /// <summary>Only to the file: the player is told in plainer words.</summary>
    public void WriteFatal(Exception error) =>
        Loggers.File.Error(error, "The game has to close: {Cause}", error.Message);

    public void Dispose()
    {
        var (file, console) = Loggers;
        file.Dispose();
        console.Dispose();
    }

    private (Logger File, Logger Console) Loggers => _opening.GetAwaiter().GetResult();

    private (Logger File, Logger Console) Open(string folder)
    {
        var console = new LoggerConfiguration()
            .WriteTo.Console(LogEventLevel.Warning, Line, standardErrorFromLevel: LogEventLevel.Warning)
            .CreateLogger();
        var configuration = new LoggerConfiguration();
        try
        {
            if (File.Exists(FilePath))
                File.Move(FilePath, Path.Combine(folder, "game.previous.log"), overwrite: true);
            configuration.WriteTo.File(FilePath, outputTemplate: FileLine, fileSizeLimitBytes: MaxFileBytes);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            console.Warning("There will be no log file: {Cause}", error.Message);
        }

        // If moving the old file failed, no sink was added and this logger drops its entries, so
        // callers need no check.
        return (configuration.CreateLogger(), console);
    }
}
