using System.Threading;

namespace Tarnhold.Engine.Hosting;

/// <summary>
/// One life of the game, from boot to quit, and the owner of all its static state (see <see cref="RunLocal{T}"/>).
/// A host creates it, provides its services, boots it, ticks it once a frame and disposes of it to quit.
/// </summary>
public sealed class Run : IDisposable
{
    // The thread-static field is the fast path; the flowing one finds the run from tasks and threads that it started.
    [ThreadStatic] private static Run? _onThisThread;
    private static readonly AsyncLocal<Run?> Flowing = new();

    private readonly Dictionary<Type, object> _services = [];
    private readonly MainThreadContext _context = new();
    private readonly SynchronizationContext? _outerContext = SynchronizationContext.Current;

    // The first scene's objects start, and so begin its loads, in the first frame, which a pause must not hold back.
    private bool _isFirstFrameDue;

    /// <summary>Makes the calling thread the main thread of a new run.</summary>
    public Run(RunOptions options)
    {
        if (_onThisThread is not null)
            throw new InvalidOperationException("This thread already has a run; dispose of that one first.");

        Options = options;
        Clock = new GameClock(options.Clock);
        _onThisThread = this;
        Flowing.Value = this;
        SynchronizationContext.SetSynchronizationContext(_context);
    }

    /// <summary>Raised last of all. True after an orderly quit, false when the run was abandoned.</summary>
    public event Action<bool>? Ended;

    public static Run Current =>
        _onThisThread ?? Flowing.Value ?? throw new InvalidOperationException("No game is running on this thread.");

    public RunOptions Options { get; }

    public bool HasEnded { get; private set; }

    public bool IsMainThread => _onThisThread == this;

    /// <summary>
    /// Whether <see cref="Tick"/> would play nothing: the application is paused, and neither a load nor the first frame
    /// of the first scene is due. A host may then wait for the system's events rather than pace frames.
    /// </summary>
    public bool IsStill => Application.IsPaused && !Application.IsLoading && !_isFirstFrameDue;

    internal RunSlots Slots { get; } = new();

    internal GameClock Clock { get; }

    internal Lifecycle Lifecycle { get; } = new();

    internal RoutineScheduler Routines { get; } = new();

    internal Frame Frame { get; } = new();

    /// <summary>Registers the implementation of something that the game asks of the outside world.</summary>
    public void Provide<T>(T service) where T : class => _services[typeof(T)] = service;

    public T Service<T>() where T : class =>
        FindService<T>() ?? throw new InvalidOperationException($"The host provides no {typeof(T).Name}.");

    public T? FindService<T>() where T : class => (T?)_services.GetValueOrDefault(typeof(T));

    /// <summary>Runs the load-time hooks around the loading of the first scene, if one is named.</summary>
    public void Boot(string? firstScene)
    {
        Options.Code.RunHooks(LoadPhase.CodeLoaded);
        Options.Code.RunHooks(LoadPhase.BeforeFirstScene);
        if (firstScene is not null)
        {
            SceneManager.SetActive(SceneManager.Load(firstScene));
            _isFirstFrameDue = true;
        }

        Options.Code.RunHooks(LoadPhase.AfterFirstScene);
    }

    /// <summary>Plays one frame. Does nothing while the application is paused, unless a load is under way.</summary>
    public void Tick(float elapsedSeconds)
    {
        ObjectDisposedException.ThrowIf(HasEnded, this);
        if (IsStill)
            return;

        _isFirstFrameDue = false;
        Clock.BeginFrame(elapsedSeconds);
        Frame.Play(FramePhase.Pointer);
        Lifecycle.StartPending();

        while (Clock.TryBeginPhysicsStep())
        {
            Lifecycle.PhysicsStep.Walk();
            Frame.Play(FramePhase.PhysicsStep);
            Routines.Resume(ResumePoint.PhysicsStep);
        }

        Frame.Play(FramePhase.AfterPhysics);
        Lifecycle.EachFrame.Walk();
        _context.Drain();
        Frame.Play(FramePhase.Loading);
        Routines.Resume(ResumePoint.Frame);
        Frame.Play(FramePhase.Tweens);
        Frame.Play(FramePhase.Animation);
        Lifecycle.AfterFrame.Walk();
        Frame.Play(FramePhase.Effects);
        Frame.Play(FramePhase.Cameras);
        Frame.Play(FramePhase.Layout);
        Frame.Play(FramePhase.Drawing);
        Routines.Resume(ResumePoint.EndOfFrame);
        Lifecycle.DestroyPending();
        Frame.Play(FramePhase.End);
    }

    /// <summary>Quits in order: the quit notification, the end of every scene, then <see cref="Ended"/>.</summary>
    public void Dispose()
    {
        if (HasEnded)
            return;

        try
        {
            Application.NotifyQuitting();
            SceneManager.DestroyEverything();
        }
        finally
        {
            End(orderly: true);
        }
    }

    /// <summary>Ends the run as a killed process would: the game is told nothing and saves nothing more.</summary>
    public void Abandon()
    {
        if (!HasEnded)
            End(orderly: false);
    }

    private void End(bool orderly)
    {
        HasEnded = true;
        try
        {
            Ended?.Invoke(orderly);
        }
        finally
        {
            SynchronizationContext.SetSynchronizationContext(_outerContext);
            Flowing.Value = null;
            _onThisThread = null;
        }
    }
}
