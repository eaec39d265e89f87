namespace Tarnhold.Foundation.Timers;

/// <summary>
/// Runs actions on the main thread for other threads, in the order asked. The main thread must have reached
/// <see cref="Instance"/> before another thread calls.
/// </summary>
public sealed class Dispatcher : Component
{
    private static readonly RunLocal<Dispatcher?> _instance = new();

    private readonly Queue<(Action Action, TaskCompletionSource? Done)> _queue = new();
    private bool _isOpen;

    public static Dispatcher Instance
    {
        get
        {
            if (_instance.Value is { } current && current.Exists())
                return current;
            if (!OnMainThread)
                throw NotRunning();

            var host = new SceneObject("Dispatcher");
            host.KeepAcrossScenes();
            return _instance.Value = host.AddComponent<Dispatcher>();
        }
    }

    public static bool OnMainThread => Run.Current.IsMainThread;

    /// <summary>
    /// Returns when the action has run, and raises what it raised. Raises <see cref="InvalidOperationException"/>
    /// if the game ends first.
    /// </summary>
    public static void Invoke(Action action)
    {
        var dispatcher = Instance;
        if (OnMainThread)
        {
            action();
            return;
        }

        var done = new TaskCompletionSource();
        dispatcher.Enqueue(action, done);
        done.Task.GetAwaiter().GetResult();
    }

    /// <summary>On another thread, does not wait; the action's failure is then logged.</summary>
    public static void InvokeAsync(Action action)
    {
        if (OnMainThread)
            Invoke(action);
        else
            Instance.Enqueue(action, done: null);
    }

    protected override void WhenEnabled()
    {
        lock (_queue)
            _isOpen = !Application.IsQuitting;

        // Closing this early frees the workers before whoever started them waits for them to finish.
        Application.Quitting += Close;
        Run.Current.Ended += CloseAtEnd;
    }

    protected override void WhenDisabled()
    {
        Application.Quitting -= Close;
        Run.Current.Ended -= CloseAtEnd;
        Close();
    }

    protected override void EachFrame()
    {
        while (TryDequeue(out var work))
        {
            try
            {
                work.Action();
                work.Done?.SetResult();
            }
            catch (Exception error)
            {
                if (work.Done is null)
                    Log.Exception(error, this);
                else
                    work.Done.SetException(error);
            }
        }
    }

    private static InvalidOperationException NotRunning() => new("The main thread's dispatcher is not running.");

    private void Enqueue(Action action, TaskCompletionSource? done)
    {
        lock (_queue)
            _queue.Enqueue(_isOpen ? (action, done) : throw NotRunning());
    }

    private bool TryDequeue(out (Action Action, TaskCompletionSource? Done) work)
    {
        lock (_queue)
            return _queue.TryDequeue(out work);
    }

    private void CloseAtEnd(bool orderly) => Close();

    private void Close()
    {
        lock (_queue)
            _isOpen = false;
        while (TryDequeue(out var work))
            work.Done?.SetException(NotRunning());
    }
}
