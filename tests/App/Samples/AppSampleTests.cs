/*
 * Runs the two sample classes in a booted host to show that they work as written: one listens for
 * a game event, the other drives the loading screen.
 */
using Tarnhold.App.Samples;
using Tarnhold.Engine.Interface;
using Tarnhold.Events.Hub;

namespace Tarnhold.Tests.App.Samples;

public sealed class AppSampleTests
{
    [Fact]
    public void The_example_level_hears_the_start_of_play_only_while_it_stands()
    {
        using var host = TestHost.Boot(("Levels/Example", "components: { ExampleLevel: }"));
        var level = host.Spawn<ExampleLevel>("Levels/Example");
        level.Init([]);

        // The same event is sent before and after the level is destroyed; a handler left behind
        // would log a second line.
        EventManager.Invoke(GameStatesEM.StartGame);
        level.SceneObject.DestroyNow();
        EventManager.Invoke(GameStatesEM.StartGame);

        Assert.Single(host.Logged, line => line.Message == "Start game?");
    }

    [Fact]
    public void The_loading_example_brings_up_the_game_scene_and_lets_its_root_start()
    {
        using var host = Shell.Boot();

        Shell.Loading.Execute(new LoadingExample().ExecuteExample());
        host.Step(5);

        var root = SceneManager.Find<ShellRoot>()!;
        Assert.Equal(("CoreTest", 1), (root.SceneObject.Scene!.Name, root.Inits));
        // An alpha of 0 after five frames means the loading screen has faded out again, not just
        // that the scene arrived.
        Assert.Equal(0, Shell.Loading.GetComponent<CanvasGroup>()!.Alpha);
    }
}
