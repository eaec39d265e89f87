/*
 * Runs routines and awaited delays on a booted TestHost, stepping frames by hand and reading Time
 * to see when each wait ends. Probe is the component that owns the routines, and its hooks and
 * journal show what ran in a frame. The host has to boot before the owner is made, which the order
 * of the two fields ensures, and it is disposed after each test.
 */
using Tarnhold.Tests.Engine.Scenes;

namespace Tarnhold.Tests.Engine.Timing;

public sealed class RoutineTests : IDisposable
{
    private readonly TestHost _host = TestHost.Boot();
    private readonly Probe _owner = Probe.Make("Owner");

    /// <summary>
    /// Columns are the wait, the time scale and the frames expected. Half a second takes 30 frames,
    /// and 60 at half scale, while real seconds ignore a scale of 0. A wait that is already met
    /// costs no frame, even when nested.
    /// </summary>
    public static TheoryData<string, float, int> Waits => new()
    {
        { "frame", 1, 1 },
        { "no time", 1, 1 },
        { "seconds", 1, 30 },
        { "seconds", 0.5f, 60 },
        { "real seconds", 0, 30 },
        { "met condition", 1, 0 },
        { "condition", 1, 7 },
        { "nested, never waiting", 1, 0 },
        { "nested", 1, 2 },
    };

    public void Dispose() => _host.Dispose();

    [Theory]
    [MemberData(nameof(Waits))]
    public void A_wait_takes_its_frames(string wait, float timeScale, int frames)
    {
        Time.Scale = timeScale;
        var routine = _owner.StartRoutine(Waiting(wait switch
        {
            "frame" => Wait.NextFrame,
            "no time" => Wait.Seconds(0),
            "seconds" => Wait.Seconds(0.5f),
            "real seconds" => Wait.RealSeconds(0.5f),
            "met condition" => Wait.Until(() => true),
            "condition" => Wait.While(() => Time.FrameCount < 7),
            "nested, never waiting" => Wait.For(Waiting(Wait.For(Waiting()))),
            _ => Wait.For(Waiting(Wait.NextFrame, Wait.NextFrame)),
        }));

        _host.StepUntil(() => !routine.IsRunning);

        Assert.Equal(frames, Time.FrameCount);
    }

    [Fact]
    public void A_routine_started_early_in_a_frame_still_waits_for_the_next()
    {
        Routine? routine = null;
        // The hook starts the routine from inside a frame, and ??= keeps later hooks from starting
        // another. The routine must outlive the frame that started it.
        _owner.OnHook = _ => routine ??= _owner.StartRoutine(Waiting(Wait.NextFrame));

        _host.Step();

        Assert.True(routine!.IsRunning);
    }

    [Fact]
    public void Deactivating_ends_a_routine_for_good_and_disabling_does_not()
    {
        var routine = _owner.StartRoutine(Waiting(Wait.Seconds(1)));

        _owner.Enabled = false;
        _host.Step();
        Assert.True(routine.IsRunning);

        // Switching straight back on shows that the routine was ended, not paused.
        _owner.SceneObject.SetActive(false);
        _owner.SceneObject.SetActive(true);
        Assert.False(routine.IsRunning);
    }

    [Fact]
    public void A_failing_routine_is_logged_and_ends_alone()
    {
        // Both get past NextFrame in the single step below. The first then throws from its
        // condition, and the second must still finish.
        var failing = _owner.StartRoutine(Waiting(Wait.NextFrame, Wait.Until(() => throw new FormatException())));
        var other = _owner.StartRoutine(Waiting(Wait.NextFrame));

        Assert.Equal("Owner:Probe", Assert.Single(_host.ExpectErrors(() => _host.Step())).Context);
        Assert.False(failing.IsRunning || other.IsRunning);
    }

    [Fact]
    public void What_is_awaited_resumes_on_the_main_thread_in_a_frame()
    {
        var resumedOnMain = false;
        var work = Work();

        // 0.4 s falls short of the 0.5 s delay, and 0.6 s in total passes it.
        _host.StepSeconds(0.4f);
        Assert.False(work.IsCompleted);
        _host.StepSeconds(0.2f);
        Assert.True(resumedOnMain);

        async Task Work()
        {
            await Task.Yield();
            await Time.Delay(TimeSpan.FromSeconds(0.5));
            resumedOnMain = Run.Current.IsMainThread;
        }
    }

    [Fact]
    public void A_long_frame_is_capped()
    {
        // Three seconds count as 0.1, which holds five physics steps of 0.02 s.
        _host.Step(frameTime: 3);

        Assert.Equal(0.1f, Time.SinceStart);
        Assert.Equal(5, Probe.Journal.Count(hook => hook == "Owner.physics"));
    }

    /// <summary>
    /// AsEnumerable is needed because an array's own GetEnumerator is not the generic one. With no
    /// arguments the routine ends without waiting.
    /// </summary>
    private static IEnumerator<Wait> Waiting(params Wait[] waits) => waits.AsEnumerable().GetEnumerator();
}
