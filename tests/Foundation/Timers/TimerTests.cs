/*
 * Checks timers, fixed steppers, delayed actions and routines for what they do with time that does
 * not fit: overshoot, slow steps, frames that miss the moment, and runs cut short. The plain
 * timers are fed seconds by hand, while the others run on the clock of a booted host, which moves
 * only when a test steps or advances it. Expected values are therefore exact frame and call counts
 * wherever possible.
 */
using Tarnhold.Foundation.Components;
using Tarnhold.Foundation.Timers;

namespace Tarnhold.Tests.Foundation.Timers;

public sealed class TimerTests
{
    [Fact]
    public void Timers_stay_finished_drop_their_overshoot_or_catch_up_as_each_promises()
    {
        var (callbacks, steps) = (0, 0);
        var countdown = new Timer(1);
        var interval = new CallbackTimer(1, () => callbacks++);
        var stepper = new CustomFixedUpdate(() => steps++, updatesPerSecond: 2);

        // Not started yet, so these five seconds must not count.
        interval.Update(5);
        interval.Start();
        foreach (var elapsed in new[] { 2.25f, 0.75f })
        {
            countdown.Update(elapsed);
            interval.Update(elapsed);
            stepper.Update(elapsed);
        }

        // The countdown stops at 1 - 2.25 = -1.25 and ignores the later 0.75. The interval fires
        // once and drops its overshoot, so 0.75 does not complete another second. The stepper,
        // with half a second to a step, makes four steps, keeps 0.25, and makes two more out of
        // 0.25 + 0.75.
        Assert.Equal((true, -1.25f, 1, 6), (countdown.IsFinish(), countdown.currentTime, callbacks, steps));
        Assert.Throws<ArgumentException>(() => new CustomFixedUpdate(() => { }, updatesPerSecond: -1));
    }

    [Fact]
    public void A_stepper_that_runs_out_of_real_time_owes_the_rest()
    {
        using var host = TestHost.Boot();
        var steps = 0;
        var stepper = new CustomFixedUpdate(1, SlowStep, maxAllowedTimeStep: 2.5f);

        // Five steps are due, but each costs a second of real time, so after the third the limit
        // of 2.5 is passed. The two left over are made by the next update, even though it adds no
        // time.
        stepper.Update(5);
        Assert.Equal(3, steps);
        stepper.Update(0);
        Assert.Equal(5, steps);

        void SlowStep()
        {
            steps++;
            host.Clock.Advance(TimeSpan.FromSeconds(1));
        }
    }

    [Fact]
    public void Delayed_actions_run_at_their_moments()
    {
        using var host = TestHost.Boot();
        var owner = new SceneObject("Owner").AddComponent<ExtendedMonoBehavior>();
        new SceneObject("Routines").AddComponent<CoroutineUtility>();
        List<string> calls = [];
        // At half speed, half a second of game time takes a full second, hence frame 60 and not 30
        // below.
        Time.Scale = 0.5f;

        owner.InvokeAtTime(0.5f, Call("half a second"));
        owner.InvokeAtTime(0, Call("no time"));
        // A condition that already holds runs its action at once, in frame 0, while a delay of
        // zero waits for the next frame.
        owner.InvokeAtCondition(() => true, Call("already"));
        CoroutineUtility.RunAfterFrameDelay(Call("two frames"), 2);
        CoroutineUtility.StopRunning(CoroutineUtility.RunAfterSecondsDelay(Call("stopped"), 0.1f));
        host.StepSeconds(2);

        Assert.Equal(["already 0", "no time 1", "two frames 2", "half a second 60"], calls);

        // The frame is read when the action runs, not when it is handed over.
        Action Call(string name) => () => calls.Add($"{name} {Time.FrameCount}");
    }

    /// <summary>A delayed action that was never given is a caller's fault, and shows when the action was due.</summary>
    [Fact]
    public void A_delayed_action_that_is_missing_fails_when_its_time_comes()
    {
        using var host = TestHost.Boot();
        new SceneObject("Routines").AddComponent<CoroutineUtility>();

        // Passing null is accepted here; the error appears in the step in which the action falls
        // due.
        CoroutineUtility.RunAfterOneFrame(null!);
        CoroutineUtility.RunAfterSecondsDelay(null!, 0.5f);
        var early = host.ExpectErrors(() => host.Step());
        var late = host.ExpectErrors(() => host.StepSeconds(0.5f));

        Assert.Single(early);
        Assert.IsType<NullReferenceException>(Assert.Single(late).Exception);
    }

    [Fact]
    public void Precise_waits_do_not_drift()
    {
        using var host = TestHost.Boot();
        var routine = RuntimeDispatcher.Instance.StartRoutine(Beat(new PreciseSecondsCounterScaled()));

        host.StepUntil(() => !routine.IsRunning);

        // A hundred waits of 0.02 make 2 seconds. Rounded up to whole frames one by one, each
        // would take two frames, about 3.3 seconds in all, so the shared counter has to carry the
        // remainder over.
        Assert.InRange(Time.SinceStart, 2, 2 + 1.5f * TestHost.FrameTime);

        static IEnumerator<Wait> Beat(PreciseSecondsCounter counter)
        {
            for (var i = 0; i < 100; i++)
                yield return Wait.For(new WaitForSecondsPrecise(counter, 0.02f));
        }
    }

    /// <summary>
    /// With three frames the second start cuts off the first run, and one finish is reported. With
    /// none, each run ends inside Start, so both are.
    /// </summary>
    [Theory]
    [InlineData(3, 1)]
    [InlineData(0, 2)]
    public void A_routine_object_started_twice_finishes_only_the_runs_that_were_not_cut_short(int frames, int expected)
    {
        using var host = TestHost.Boot();
        var routine = new CoroutineObject<int>(
            RuntimeDispatcher.Instance, count => Enumerable.Repeat(Wait.NextFrame, count).GetEnumerator());
        var finished = 0;
        routine.Finished += () => finished++;

        routine.Start(frames);
        routine.Start(frames);
        Assert.Equal(frames > 0, routine.IsProcessing);
        host.Step(5);

        Assert.Equal((expected, false), (finished, routine.IsProcessing));
    }
}
