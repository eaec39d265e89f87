using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using Microsoft.Extensions.Time.Testing;

namespace Tarnhold.Harness;

/// <summary>
/// Plays the real engine with no window, on a manual clock and in a data folder of its own. An error in the log fails
/// the next step, or the disposal, unless it came inside <see cref="ExpectErrors"/>.
/// </summary>
public sealed partial class TestHost : IDisposable
{
    public const float FrameTime = 1f / 60;

    private readonly TestHostOptions _options;
    private readonly ContentLibrary _content;
    private readonly ConcurrentQueue<LogEntry> _log = new();
    private readonly ConcurrentQueue<LogEntry> _errors = new();
    private bool _expectsErrors;

    private TestHost(TestHostOptions options)
    {
        _options = options;
        _content = Overlay(options.Content ?? ContentLibrary.Shipped, options.Files);
    }

    public Run Run { get; private set; } = null!;

    /// <summary>The wall clock. It follows the frames, and a test may move it on between two boots.</summary>
    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2030, 6, 1, 12, 0, 0, TimeSpan.Zero));

    /// <summary>Outlives a reboot, and is deleted with the host.</summary>
    public string DataFolder { get; } = Directory.CreateTempSubdirectory("tarnhold-").FullName;

    public IReadOnlyCollection<LogEntry> Logged => _log;

    public static TestHost Boot(params (string Path, string Yaml)[] files) =>
        Boot(new TestHostOptions { Files = files });

    public static TestHost Boot(TestHostOptions options)
    {
        var host = new TestHost(options);
        try
        {
            host.BootAgain();
            return host;
        }
        catch
        {
            host.Run?.Abandon();
            Directory.Delete(host.DataFolder, recursive: true);
            throw;
        }
    }

    /// <summary>A copy of the template at that path, at the top of the active scene.</summary>
    public T Spawn<T>(string path) where T : class
    {
        var copy = Assets.Load<SceneObject>(path).Instantiate();
        FailOnErrors();
        return copy as T ?? copy.GetComponentInChildren<T>(includeInactive: true)
            ?? throw new InvalidOperationException($"'{path}' holds no {typeof(T).Name}.");
    }

    public void Step(int frames = 1, float frameTime = FrameTime)
    {
        for (var i = 0; i < frames; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(frameTime));
            Run.Tick(frameTime);
            FailOnErrors();
        }
    }

    public void StepSeconds(float seconds) => Step((int)MathF.Ceiling(seconds / FrameTime - 1e-3f));

    /// <summary>Steps until the condition holds, and fails if it still does not after that much real time.</summary>
    public void StepUntil(
        Func<bool> condition,
        float timeoutSeconds = 30,
        [CallerArgumentExpression(nameof(condition))] string conditionText = "")
    {
        for (var left = timeoutSeconds; !condition(); left -= FrameTime)
        {
            if (left <= 0)
                throw new TimeoutException($"Still false after {timeoutSeconds} s: {conditionText}");
            Step();
        }
    }

    /// <summary>Returns the errors that were logged while the action ran, and lets them pass.</summary>
    public List<LogEntry> ExpectErrors(Action action)
    {
        FailOnErrors();
        _expectsErrors = true;
        try
        {
            action();
            return TakeErrors();
        }
        finally
        {
            _expectsErrors = false;
        }
    }

    public void Quit()
    {
        Run.Dispose();
        FailOnErrors();
    }

    /// <summary>Ends the run as a crash would.</summary>
    public void Kill() => Run.Abandon();

    /// <summary>
    /// Starts a new run after <see cref="Quit"/> or <see cref="Kill"/>; only the player's files carry over.
    /// </summary>
    public void BootAgain()
    {
        Run = new Run(new RunOptions
        {
            Content = _content,
            Code = CodeCatalog.Shipped,
            Clock = Clock,
            Seed = _options.Seed,
            Log = Record,
            DataFolder = DataFolder,
        });
        Screen.Resize(_options.ScreenSize.Width, _options.ScreenSize.Height);
        _options.BeforeBoot?.Invoke(Run);
        Run.Boot(_options.FirstScene);
        FailOnErrors();
    }

    public void QuitAndBootAgain()
    {
        Quit();
        BootAgain();
    }

    public void Dispose()
    {
        try
        {
            Quit();
        }
        finally
        {
            Directory.Delete(DataFolder, recursive: true);
        }
    }

    private static ContentLibrary Overlay(ContentLibrary shipped, (string Path, string Yaml)[] files)
    {
        var content = shipped.With(files);
        var scenes = files
            .Select(file => file.Path)
            .Where(path => !shipped.Contains(path) && content.Contains(path))
            .Where(path => content.KindOf(path) == ContentKind.Scene);
        return content.With([("Project", $"scenes+: [{string.Join(", ", scenes)}]")]);
    }

    private void Record(LogEntry entry)
    {
        _log.Enqueue(entry);
        if (entry.Level == LogLevel.Error)
            _errors.Enqueue(entry);
    }

    private List<LogEntry> TakeErrors()
    {
        List<LogEntry> errors = [];
        while (_errors.TryDequeue(out var error))
            errors.Add(error);
        return errors;
    }

    private void FailOnErrors()
    {
        if (!_expectsErrors && !_errors.IsEmpty && TakeErrors() is [var first, ..] errors)
            throw new InvalidOperationException($"The game logged: {string.Join('\n', errors)}", first.Exception);
    }
}
