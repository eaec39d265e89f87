/*
 * Checks how the two level managers choose, load and replace levels, and how the generators build
 * and clear them. The managers are static, so within a test each call builds on the progress left
 * by the one before. Loading runs on later frames: a test asks for a level, steps the host, and
 * then looks for the roots in the scene. Indices follow the config in Shell, where 0 and 1 are the
 * tutorial and 2 to 4 the main levels.
 */
using Tarnhold.App.Generators;
using Tarnhold.App.Levels;
using Tarnhold.App.Progression;
using Tarnhold.Economy.Tracking;
using Tarnhold.Engine.Rendering;
using Tarnhold.Events.Hub;

namespace Tarnhold.Tests.App.Progression;

public sealed class LevelManagerTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each test and each theory row, so none of them starts with
    /// another's host.
    /// </summary>
    private readonly TestHost _host = Shell.Boot();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void The_tutorial_is_played_once_and_the_main_levels_in_a_cycle()
    {
        List<int> announced = [];
        LegacyLevelManager.LevelIndexChanged += announced.Add;

        for (var i = 0; i < 6; i++)
        {
            LegacyLevelManager.UnlockNextLevel();
            LevelManager.UnlockNextLevel();
        }

        _host.QuitAndBootAgain();
        // Six unlocks give seven announcements: the fifth moves the index to 5, past the last
        // level, and then back to 2, the first main level.
        Assert.Equal([1, 2, 3, 4, 5, 2, 3], announced);
        Assert.Equal((3, 6), (LegacyLevelManager.LevelIndex, LegacyLevelManager.LastOpenedLevelIndex));
        Assert.Equal((3, 1, 24), (LevelManager.LevelIndex, LevelManager.LevelCycle, LevelManager.ActualLevelIndex));
        // An index past the end wraps within the three main levels: 5 gives 2 + (5 - 2) % 3 = 2,
        // which is M0, and 7 gives 4, which is M2.
        Assert.Equal(["T1", "M0", "M2"], ((int[])[1, 5, 7]).Select(index => LevelManager.GetLevelData(index).Name));
        Assert.Throws<ArithmeticException>(() => LegacyLevelManager.PreviewLevelTemplate(0));
    }

    [Fact]
    public void The_next_level_replaces_the_last_with_its_extensions_and_a_second_press_skips_none()
    {
        Assert.Throws<NullReferenceException>(LevelManager.RestartLevel);
        Add<TemplateLevelGenerator>();
        LevelManager.RestartLevel();
        _host.StepSeconds(1);
        var first = Assert.Single(SceneManager.FindAll<ShellRoot>());
        Assert.NotNull(SceneManager.Find("Hills"));

        LevelManager.LoadNextLevel();
        // The first press is still loading, so the second throws; the index of 1 below shows that
        // it unlocked nothing.
        Assert.Throws<InvalidOperationException>(LevelManager.LoadNextLevel);
        _host.StepSeconds(1);

        Assert.Equal(1, LevelManager.LevelIndex);
        Assert.NotSame(first, Assert.Single(SceneManager.FindAll<ShellRoot>()));
        Assert.Null(SceneManager.Find("Hills"));
        // T1 has no extensions: the Hills of T0 are gone, yet its fog distance of 40 is still
        // shown.
        Assert.Equal(40, Atmosphere.Shown!.Fog.End);
    }

    [Fact]
    public void A_level_that_fails_to_load_does_not_block_the_next()
    {
        Add<TemplateLevelGenerator>();
        var loaded = 0;
        LevelManager.LevelLoaded += () => loaded++;

        LevelManager.LoadLevel(3);
        // Index 3 is M1, whose template does not exist; the error comes up while stepping, not
        // from LoadLevel.
        Assert.Single(_host.ExpectErrors(() => _host.StepSeconds(1)));
        LevelManager.LoadLevel(4);
        _host.StepSeconds(1);

        Assert.Equal(1, loaded);
    }

    [Fact]
    public void A_replay_moves_on_without_unlocking_and_counts_its_own_attempts()
    {
        Add<LegacyLevelManager>().Generators = [Add<TemplateLevelGenerator>()];
        List<int> levelsPresent = [];
        LegacyLevelManager.LevelLoaded += () => levelsPresent.Add(SceneManager.FindAll<ShellRoot>().Count);

        LegacyLevelManager.NextLevel();
        GlobalParameters.AttemptCount++;
        LegacyLevelManager.LoadPreviewLevel();
        Assert.Equal(0, GlobalParameters.AttemptCount);
        LegacyLevelManager.NextLevel();
        _host.StepSeconds(1);

        // The second NextLevel only leaves the replay, so the last opened index stays 1, and the
        // attempt made before the replay counts again.
        Assert.Equal((1, 1), (LegacyLevelManager.LastOpenedLevelIndex, GlobalParameters.AttemptCount));
        Assert.Equal([1, 1, 1], levelsPresent);
    }

    [Fact]
    public void Each_level_passed_is_tracked_while_the_manager_is_enabled_and_the_count_outlives_the_run()
    {
        var manager = Add<LegacyLevelManager>();
        LegacyLevelManager.UnlockNextLevel();
        LegacyLevelManager.UnlockNextLevel();
        manager.Enabled = false;
        LegacyLevelManager.UnlockNextLevel();
        _host.QuitAndBootAgain();

        Assert.True(VariableTracker.TryGetData(LegacyLevelManager.PASSED_LEVELS_KEY, out var passed));
        // The third unlock came while the manager was disabled, so the count stays at 2.
        Assert.Equal((2f, 2f, 2f), (passed.CurrentValue, passed.MaxValue, passed.AddValue));
    }

    [Theory]
    [InlineData(false, "LevelTest", "LevelTest")]
    [InlineData(true, "EnvironmentB", "UITest CoreTest EnvironmentB")]
    public void A_level_of_scenes_is_loaded_reports_one_outcome_and_is_unloaded(bool three, string own, string all)
    {
        LevelGeneratorBase generator = three ? Add<CustomSceneLevelGenerator>() : Add<SceneLevelGenerator>();
        List<string> outcomes = [];
        EventManager.Add(MainEnumEvent.Win, () => outcomes.Add("win"));
        EventManager.Add(MainEnumEvent.Fail, () => outcomes.Add("fail"));
        // Configured levels are ResourceNameLevelData, which a scene generator refuses as soon as
        // Generate is called, before its result is run.
        Assert.Throws<ArgumentException>(() => generator.Generate(LevelManager.GetLevelData(0)));

        Shell.Splash.Execute(generator.Generate(new SceneLevelData { BuildIndex = SceneManager.BuildIndexOf(own) }));
        _host.StepSeconds(1);
        var level = SceneManager.Find<ShellRoot>()!;
        level.InvokeWinState();
        level.InvokeLoseState();
        // ShellRoot itself asks for EnvironmentA, so EnvironmentB here shows that the build index
        // in the level data wins.
        Assert.Equal((all, own, 1), (Shell.LoadedScenes, SceneManager.Active.Name, level.Inits));
        Assert.Equal(["win"], outcomes);

        Shell.Splash.Execute(generator.CleanUp());
        _host.StepSeconds(1);
        Assert.Empty(SceneManager.Loaded);
    }

    private static T Add<T>() where T : Component, new() => new SceneObject(typeof(T).Name).AddComponent<T>();
}
