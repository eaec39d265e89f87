/*
 * Pins down the order in which components hear of creation, frames, pausing and their end. Probes
 * write each hook into one journal, and the tests compare it with an exact string, so any change
 * of order shows. Most tests call Probe.Take after their setup to drop the hooks that it caused.
 * The frame time decides whether physics hooks appear: 0.02 seconds makes one physics step, 0 or
 * 0.001 makes none here.
 */
namespace Tarnhold.Tests.Engine.Scenes;

public sealed class LifecycleTests
{
    private static readonly (string, string) Room = ("Tests/Room", """
        objects:
          A:
            components: { Probe: }
            children:
              B: { components: { Probe: } }
              Hidden: { active: false, components: { Probe: } }
          Off: { components: { Probe: { enabled: false } } }
        """);

    [Fact]
    public void A_scene_is_created_whole_then_enabled_then_started_and_ends_in_the_same_manner()
    {
        using var host = TestHost.Boot(Room);

        var scene = SceneManager.Load("Room");
        // Hidden is inactive, so its probe is not even created. Off is active with a disabled
        // component, so it is created but not enabled, and later destroyed without being disabled.
        Assert.Equal("A.created B.created Off.created A.enabled B.enabled", Probe.Take());

        host.Step(frameTime: 0.02f);
        Assert.Equal("A.started B.started A.physics B.physics A.frame B.frame A.after B.after", Probe.Take());

        var unloading = SceneManager.UnloadAsync(scene);
        host.Step(frameTime: 0.001f);
        Assert.True(unloading.IsDone);
        // The unload takes place between the frame and after hooks, so both probes still get their
        // frame but no after.
        Assert.Equal("A.frame B.frame A.disabled B.disabled A.destroyed B.destroyed Off.destroyed", Probe.Take());
    }

    [Fact]
    public void A_frame_takes_its_phases_in_order()
    {
        using var host = TestHost.Boot();
        var probe = Probe.Make("P");
        // The loop joins every phase of the enum, so a new phase also needs its place in the
        // expected text.
        foreach (var phase in Enum.GetValues<FramePhase>())
            Frame.Join(phase, () => Probe.Journal.Add($"{phase}"));
        probe.StartRoutine(Routine());
        // Destroying only marks the object: it still runs through the whole frame and goes between
        // endOfFrame and End.
        probe.SceneObject.Destroy();
        Probe.Take();

        host.Step(frameTime: 0.02f);

        Assert.Equal(
            "Pointer P.started P.physics PhysicsStep AfterPhysics "
            + "P.frame Loading routine Tweens Animation P.after Effects Cameras "
            + "Layout Drawing endOfFrame P.disabled P.destroyed End",
            Probe.Take());
        Assert.False(probe.Exists());

        static IEnumerator<Wait> Routine()
        {
            yield return Wait.NextFrame;
            Probe.Journal.Add("routine");
            yield return Wait.EndOfFrame;
            Probe.Journal.Add("endOfFrame");
        }
    }

    [Fact]
    public void Components_may_come_go_and_fail_in_the_middle_of_a_frame()
    {
        using var host = TestHost.Boot();
        var (a, b, _) = (Probe.Make("A"), Probe.Make("B"), Probe.Make("C"));
        host.Step(frameTime: 0);
        Probe.Take();
        a.OnHook = _ =>
        {
            // The callback runs at every hook, so it clears itself first; otherwise A.after would
            // run it again.
            a.OnHook = null;
            b.SceneObject.SetActive(false);
            Probe.Make("D");
            throw new InvalidOperationException("boom");
        };

        var error = Assert.Single(host.ExpectErrors(() => host.Step(frameTime: 0)));

        Assert.Equal("boom (A:Probe)", error.ToString());
        // B is switched off before its turn and gets no frame. D is created and enabled at once,
        // but is started only in the next frame. A still gets its after hook despite the
        // exception.
        Assert.Equal("A.frame B.disabled D.created D.enabled C.frame A.after C.after", Probe.Take());
        b.SceneObject.SetActive(true);
        host.Step(frameTime: 0);
        // Once back, B takes its turn behind C and is not started a second time.
        Assert.StartsWith("B.enabled D.started A.frame C.frame B.frame D.frame", Probe.Take());
    }

    [Fact]
    public void An_object_that_switches_itself_off_while_created_is_never_enabled()
    {
        using var host = TestHost.Boot();

        // The callback is set while the component is being configured, which is early enough for
        // it to run on the created hook.
        new SceneObject("A").AddComponent<Probe>(probe => probe.OnHook = _ => probe.SceneObject.SetActive(false));
        host.Step();

        Assert.Equal("A.created", Probe.Take());
    }

    [Fact]
    public void A_kept_object_outlives_its_scene()
    {
        using var host = TestHost.Boot(Room);
        var loading = SceneManager.LoadAsync("Room");
        host.StepUntil(() => loading.IsDone);
        var (a, b) = (SceneManager.Find("A"), SceneManager.Find("A/B")!);

        b.KeepAcrossScenes();
        SceneManager.UnloadAsync(loading.Result!);
        host.Step();

        Assert.False(a.Exists());
        // B is found without its parent's path, as keeping it has also taken it out from under A,
        // which is destroyed.
        Assert.Same(b, SceneManager.Find("B"));
    }

    [Fact]
    public void The_game_hears_of_pause_focus_and_quit_and_stands_still_while_paused()
    {
        using var host = TestHost.Boot();
        Probe.Make("A");
        Probe.Take();
        var journal = Probe.Journal;

        Application.SetFocus(false);
        Application.SetPaused(true);
        host.Step(5);
        Application.SetPaused(false);
        host.Quit();

        // The five paused frames leave no trace, not even A.started. The list was fetched before
        // quitting, so it can be read here without asking Probe.Journal again.
        Assert.Equal("A.unfocused A.paused A.resumed A.quitting A.disabled A.destroyed", string.Join(' ', journal));
    }
}
