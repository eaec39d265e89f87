namespace Tarnhold.Engine.Timing;

/// <summary>Loading work that the engine does in the next frame, before its routines, in the order asked.</summary>
public abstract class Request : CustomWait
{
    private static readonly RunLocal<Queue<Request>> Pending = new(() =>
    {
        Frame.Join(FramePhase.Loading, ServeDue);
        return new Queue<Request>();
    });

    private readonly long _askedInFrame = Time.FrameCount;

    private protected Request() => Pending.Value.Enqueue(this);

    /// <summary>Raised when the work has succeeded.</summary>
    public event Action? Completed;

    /// <summary>Also true when the work failed, which is logged.</summary>
    public bool IsDone { get; private set; }

    public override bool KeepWaiting => !IsDone;

    private protected abstract void Work();

    private static void ServeDue()
    {
        var pending = Pending.Value;
        while (pending.TryPeek(out var next) && next._askedInFrame < Time.FrameCount)
            Log.Guard(static request => request.Serve(), pending.Dequeue());
    }

    private void Serve()
    {
        try
        {
            Work();
        }
        finally
        {
            IsDone = true;
        }

        Completed?.Invoke();
    }
}

/// <summary>A <see cref="Request"/> with a result.</summary>
public sealed class Request<T> : Request where T : class
{
    private readonly Func<T?> _work;

    internal Request(Func<T?> work) => _work = work;

    /// <summary>Null until the request is done, and when it failed or found nothing.</summary>
    public T? Result { get; private set; }

    private protected override void Work() => Result = _work();
}
