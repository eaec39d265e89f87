using System.Collections.Concurrent;
using System.Threading;

namespace Tarnhold.Engine.Hosting;

/// <summary>Resumes what was awaited on the main thread, just before the frame's routines.</summary>
internal sealed class MainThreadContext : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> _posted = new();

    public override void Post(SendOrPostCallback d, object? state) => _posted.Enqueue((d, state));

    public override void Send(SendOrPostCallback d, object? state) =>
        throw new NotSupportedException("The main thread cannot be waited for through its context.");

    public override SynchronizationContext CreateCopy() => this;

    public void Drain()
    {
        // What is posted meanwhile waits for the next frame, so a loop that yields cannot hold this one up.
        for (var left = _posted.Count; left > 0 && _posted.TryDequeue(out var work); left--)
        {
            try
            {
                work.Callback(work.State);
            }
            catch (Exception error)
            {
                Log.Exception(error);
            }
        }
    }
}
