/*
 * Checks that a worker thread blocked in Dispatcher.Invoke gets released, with the error it is
 * due. The test's own thread is the main thread, so queued actions run only while it steps the
 * host.
 */
using System.Threading;
using Tarnhold.Foundation.Timers;

namespace Tarnhold.Tests.Foundation.Timers;

public sealed class DispatcherTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    [Fact]
    public void A_worker_gets_the_exception_of_its_action_which_ran_on_the_main_thread()
    {
        using var host = TestHost.Boot();
        // The message carries the thread check back to the test, since the action itself cannot
        // assert anything there.
        var worker = new Worker(() => throw new InvalidDataException($"{Dispatcher.OnMainThread}"));

        // The waiting has to step the host, or the worker would stay blocked until the limit.
        Assert.True(SpinWait.SpinUntil(() =>
        {
            host.Step();
            return worker.Error is not null;
        }, Patience));

        Assert.Equal("True", Assert.IsType<InvalidDataException>(worker.Error).Message);
    }

    [Theory]
    [InlineData("quit")]
    [InlineData("kill")]
    [InlineData("destroy")]
    public void A_blocked_worker_is_let_go_when_nobody_will_run_its_action(string end)
    {
        using var host = TestHost.Boot();
        var worker = new Worker(() => { });
        // Without this wait, the ending could come before the worker is blocked, and the test
        // would prove nothing.
        Assert.True(SpinWait.SpinUntil(() => worker.Thread.ThreadState.HasFlag(ThreadState.WaitSleepJoin), Patience));

        Action ending = end switch
        {
            "quit" => host.Quit,
            "kill" => host.Kill,
            _ => Dispatcher.Instance.SceneObject.DestroyNow,
        };
        ending();

        Assert.True(worker.Thread.Join(Patience));
        Assert.IsType<InvalidOperationException>(worker.Error);
    }

    private sealed class Worker
    {
        public Worker(Action action)
        {
            // Creates the dispatcher on the main thread, before the worker needs it.
            _ = Dispatcher.Instance;
            Thread = new Thread(() => Error = Record.Exception(() => Dispatcher.Invoke(action)));
            // A worker that is never let go must not keep the test process alive.
            Thread.IsBackground = true;
            Thread.Start();
        }

        public Thread Thread { get; }

        public Exception? Error { get; private set; }
    }
}
