/*
 * Checks the two covers, the loading screen and the splash screen, by running steps behind them in
 * a booted host and watching their text, their opacity and whether they block the pointer. Each
 * test boots its own host and moves time on by hand with Step or StepUntil, so what it reads
 * belongs to a known frame. The steps are either small actions that record what they see or real
 * scene loads, whose result is read from the list of loaded scenes.
 */
using Tarnhold.App.Loading;
using Tarnhold.App.MainScenes;
using Tarnhold.Engine.Interface;
using Tarnhold.Events.Hub;

namespace Tarnhold.Tests.App.Covers;

public sealed class CoverTests
{
    private static CanvasGroup LoadingGroup => Shell.Loading.GetComponent<CanvasGroup>()!;

    private static CanvasGroup SplashGroup => Shell.Splash.GetComponent<CanvasGroup>()!;

    private static string LoadingText => Shell.Loading.GetComponent<Label>()!.Text;

    [Fact]
    public void The_loading_screen_counts_finished_steps_and_waits_only_for_those_that_wait()
    {
        using var host = Shell.Boot();
        List<string> shown = [];
        // Runs as a step and so notes the text as it stands while that step is at work.
        var look = new ActionOperation(() => shown.Add(LoadingText));

        Shell.Loading.Execute(look, look, new AcceptEULA());
        host.Step(5);
        // The first two texts come from inside the steps; the third is read from outside, while
        // the last step still waits. Two of three finished steps read 66, so the share is cut and
        // not rounded.
        Assert.Equal(["Loading 0%...", "Loading 33%...", "Loading 66%..."], [.. shown, LoadingText]);
        Assert.Equal((1, true), (LoadingGroup.Alpha, LoadingGroup.BlocksPointer));

        EventManager.Invoke("eula_close");
        host.Step();
        Assert.Equal((0, false, "Loading 100%..."), (LoadingGroup.Alpha, LoadingGroup.BlocksPointer, LoadingText));
    }

    [Fact]
    public void The_loading_screen_counts_up_as_each_scene_joins_those_already_loaded()
    {
        using var host = Shell.Boot();
        List<string> seen = [];
        var environment = new LoadingScene("EnvironmentA", setSceneActive: true);

        Shell.Loading.Execute(new LoadingScene("UITest"), new LoadingScene("CoreTest"), environment);
        for (var frame = 0; frame < 10; frame++)
        {
            var now = $"{LoadingText} {Shell.LoadedScenes}";
            // Only changes are noted, so the number of frames a load takes does not matter. Text
            // and scenes are compared as one string: if the percentage moved in another frame than
            // the scene list, an extra entry would appear and the test would fail.
            if (seen.LastOrDefault() != now)
                seen.Add(now);
            host.Step();
        }

        Assert.Equal(
            [
                "Loading 0%... ",
                "Loading 33%... UITest",
                "Loading 66%... UITest CoreTest",
                "Loading 100%... UITest CoreTest EnvironmentA",
            ],
            seen);
        Assert.Equal("EnvironmentA", SceneManager.Active.Name);
        Assert.Equal((0, false), (LoadingGroup.Alpha, LoadingGroup.BlocksPointer));

        // A scene that is there already is taken as it is, without a frame's wait.
        var again = new LoadingScene("UITest", setSceneActive: true);
        Shell.Loading.Execute(again);
        // No Step comes between Execute and this line, so a load that waited even one frame would
        // fail here.
        Assert.Equal(("Loading 100%...", "UITest CoreTest EnvironmentA"), (LoadingText, Shell.LoadedScenes));
        Assert.Same(SceneManager.FindLoaded("UITest"), again.LoadedScene);
        Assert.Same(again.LoadedScene, SceneManager.Active);
    }

    [Fact]
    public void The_splash_screen_runs_its_steps_only_while_it_is_opaque_and_then_lets_the_host_tidy_memory()
    {
        using var host = Shell.Boot();
        var keeper = new CountingWatcher();
        // Provided before the run starts, so that the splash screen can find it when it is done.
        host.Run.Provide<ILoadWatcher>(keeper);
        List<float> alphas = [];

        Shell.Splash.Execute(new ActionOperation(() => alphas.Add(SplashGroup.Alpha)));
        Assert.True(SplashGroup.BlocksPointer);
        host.StepUntil(() => alphas.Count > 0);
        // StepUntil stops once the step has run, which is before the cover has finished: the
        // pointer is free by then, but the watcher has not been called.
        Assert.False(SplashGroup.BlocksPointer);
        Assert.Equal(0, keeper.Calls);
        host.StepUntil(() => !Shell.Splash.IsRunning);

        // Joins the opacity that the step saw with the one at the end: fully opaque, then gone.
        Assert.Equal([1, 0], [.. alphas, SplashGroup.Alpha]);
        // Pins the length of the whole run in frames, so changing the duration of a fade means
        // changing this range.
        Assert.InRange(Time.FrameCount, 20, 24);
        Assert.Equal(1, keeper.Calls);
    }

    [Fact]
    public void A_pause_holds_back_no_scene_change_and_stops_play_once_the_cover_has_lifted()
    {
        using var host = Shell.Boot();
        var ran = false;

        Shell.Splash.Execute(new ActionOperation(() => ran = true));
        // The pause arrives when the cover is already running, and the step must still run and the
        // cover still lift.
        Application.SetPaused(true);
        host.StepUntil(() => !Shell.Splash.IsRunning, timeoutSeconds: 2);
        Assert.Equal((true, 0), (ran, SplashGroup.Alpha));

        var frame = Time.FrameCount;
        // With the cover gone the pause takes hold: ten steps of the host add no frame.
        host.Step(10);
        Assert.Equal(frame, Time.FrameCount);
    }

    /// <summary>
    /// Both covers get the same failing scene, hence two errors, and the step after it must not run
    /// on either. Booted without a notice, the splash screen has to lift again (0); with one, it
    /// stays opaque (1) and shows the notice.
    /// </summary>
    [Theory]
    [InlineData("Nowhere", false)]
    [InlineData("Damaged", true)]
    public void A_scene_that_cannot_load_is_logged_and_no_cover_stays_without_a_word(string scene, bool withNotice)
    {
        using var host = Shell.Boot(withNotice);
        var wentOn = false;
        var next = new ActionOperation(() => wentOn = true);

        var errors = host.ExpectErrors(() =>
        {
            Shell.Loading.Execute(new LoadingScene(scene), next);
            Shell.Splash.Execute(new LoadingScene(scene), next);
            host.StepSeconds(1);
        });

        Assert.Equal(2, errors.Count(error => error.Message.Contains($"'{scene}'", StringComparison.Ordinal)));
        Assert.False(wentOn);
        Assert.StartsWith("Loading failed", LoadingText, StringComparison.Ordinal);
        Assert.Equal(withNotice ? 1 : 0, SplashGroup.Alpha);
        Assert.Equal(withNotice, Shell.Splash.Transform.Find("Notice")!.SceneObject.ActiveSelf);
    }

    [Fact]
    public void The_game_is_assembled_moves_to_another_location_and_restarts_afresh()
    {
        using var host = Shell.Boot();

        var root = Play(new LoadingMainScenes(unloadBefore: false));
        Assert.Equal(("UITest CoreTest EnvironmentA", 1), (Shell.LoadedScenes, root.Inits));

        // Chosen on the root before the switch, which then replaces EnvironmentA alone and leaves
        // the other two scenes loaded.
        root.EnvironmentBuildIndex = SceneManager.BuildIndexOf("EnvironmentB");
        Play(new SwitchEnvironment());
        Assert.Equal(("UITest CoreTest EnvironmentB", "EnvironmentB"), (Shell.LoadedScenes, SceneManager.Active.Name));

        Play(new LoadingMainScenes(unloadBefore: false));
        // The count is read from the first root, so 2 shows that the same object was initialized
        // again and not replaced.
        Assert.Equal(("UITest CoreTest EnvironmentB", 2), (Shell.LoadedScenes, root.Inits));

        // Unloading first must yield a new root, and with it EnvironmentA returns in place of the
        // location chosen above.
        Assert.NotSame(root, Play(new LoadingMainScenes(unloadBefore: true)));
        Assert.Equal("UITest CoreTest EnvironmentA", Shell.LoadedScenes);

        // Looks the root up anew after each run, since a step may have replaced it.
        ShellRoot Play(ILevelLoadAsyncOperation step)
        {
            Shell.Splash.Execute(step);
            host.StepUntil(() => !Shell.Splash.IsRunning);
            return SceneManager.Find<ShellRoot>()!;
        }
    }

    private sealed class CountingWatcher : ILoadWatcher
    {
        public int Calls { get; private set; }

        public void LoadEnded() => Calls++;
    }
}
