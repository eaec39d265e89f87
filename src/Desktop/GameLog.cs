using Serilog;
using Serilog.Core;
using Serilog.Events;

namespace Tarnhold.Desktop;

/// <summary>Writes the engine's log to <c>game.log</c> and the console. The run before is kept beside it.</summary>
internal sealed class GameLog : IDisposable
{
    private const string Line = "[{Level:u3}] {Message:lj}{NewLine}";
    private const string FileLine = "{Timestamp:HH:mm:ss.fff} " + Line + "{Exception}";
    private const long MaxFileBytes = 16 << 20;

    private readonly Logger _file;
    private readonly Logger _console = new LoggerConfiguration()
        .WriteTo.Console(LogEventLevel.Warning, Line, standardErrorFromLevel: LogEventLevel.Warning)
        .CreateLogger();

    public GameLog(string folder)
    {
        FilePath = Path.Combine(folder, "game.log");
        var configuration = new LoggerConfiguration();
        try
        {
            if (File.Exists(FilePath))
                File.Move(FilePath, Path.Combine(folder, "game.previous.log"), overwrite: true);
            configuration.WriteTo.File(FilePath, outputTemplate: FileLine, fileSizeLimitBytes: MaxFileBytes);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            _console.Warning("There will be no log file: {Cause}", error.Message);
        }

        _file = configuration.CreateLogger();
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
        _file.Write(level, entry.Exception, "{Text}", entry.ToString());
        _console.Write(level, "{Text}", entry.ToString());
    }

    /// <summary>Only to the file: the player is told in plainer words.</summary>
    public void WriteFatal(Exception error) => _file.Error(error, "The game has to close: {Cause}", error.Message);

    public void Dispose()
    {
        _file.Dispose();
        _console.Dispose();
    }
}
