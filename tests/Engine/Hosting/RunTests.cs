/*
 * Checks what a boot sets up and what a second boot resets. The load hooks at the bottom note
 * their phase together with Probe's journal, which shows how far the first scene had come when
 * each of them ran. Their list is a RunLocal, so the second boot starts with an empty one.
 */
using Tarnhold.Tests.Engine.Scenes;

namespace Tarnhold.Tests.Engine.Hosting;

public sealed class RunTests
{
    private static readonly RunLocal<List<string>> Hooks = new(() => []);

    [Fact]
    public void Load_hooks_run_around_the_first_scene_and_afresh_in_a_second_boot()
    {
        using var host = TestHost.Boot(new TestHostOptions
        {
            Files = [("Tests/First", "objects: { A: { components: { Probe: } } }")],
            FirstScene = "First",
        });
        string[] expected = ["code: ", "before: ", "after: A.created A.enabled"];
        Assert.Equal(expected, Hooks.Value);
        // Takes the first random draw of the run, which the second boot has to repeat.
        var (palette, draw) = (Assets.Load<Palette>("Palette"), Chance.Game.Value());
        // Changes the clock and the frame count, so that the reset has something to undo.
        Time.Scale = 0;
        host.Step(3);

        host.QuitAndBootAgain();

        Assert.Equal(expected, Hooks.Value);
        Assert.Equal((1f, 0L, draw), (Time.Scale, Time.FrameCount, Chance.Game.Value()));
        Assert.NotSame(palette, Assets.Load<Palette>("Palette"));
    }

    [Fact]
    public void The_log_shows_no_style_tags()
    {
        using var host = TestHost.Boot();

        // The lone "<" belongs to no tag and has to stay.
        Log.Info("<color=#ff0000><b>Level</b> 3</color> < 4");

        Assert.Equal("Level 3 < 4", host.Logged.Last().Message);
    }

    [LoadHook(LoadPhase.AfterFirstScene)]
    private static void After() => Note("after");

    [LoadHook(LoadPhase.BeforeFirstScene)]
    private static void Before() => Note("before");

    [LoadHook(LoadPhase.CodeLoaded)]
    private static void CodeLoaded() => Note("code");

    private static void Note(string phase) => Hooks.Value.Add($"{phase}: {string.Join(' ', Probe.Journal)}");
}
