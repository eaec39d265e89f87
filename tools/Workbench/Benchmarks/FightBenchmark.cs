using System.Diagnostics;
using System.Globalization;
using Tarnhold.App.Levels;
using Tarnhold.Desktop.Graphics;
using Tarnhold.Desktop.Platform;
using Tarnhold.Game.Battle.Damage;
using Tarnhold.Game.Battle.Waves;
using Tarnhold.Game.Flow.Party;
using Tarnhold.Game.Merge.Grids;
using Tarnhold.Game.Merge.Items;
using Tarnhold.Harness;

namespace Tarnhold.Workbench.Benchmarks;

/// <summary>
/// The shipped level with the most zombies, played whole in the shipped game and drawn at 540 x 960 by the software
/// renderer: the mean and the 99th percentile of a frame's time, and the bytes that a frame allocates. It measures the
/// level's second fight.
/// </summary>
public sealed class FightBenchmark : IBenchmark
{
    /// <summary>Enough for the longest fight; the party cannot fall, so only its weapons end one.</summary>
    private const float MostSeconds = 300;

    private const int GearLevel = 6;

    private static readonly ItemType[] Gear = [ItemType.WarriorMelee, ItemType.WarriorRanged, ItemType.WarriorArmor];

    public IEnumerable<(string Name, double Value)> Measure()
    {
        var largest = LargestLevel();
        using var window = GameWindow.OpenUnseen();
        using var game = TestGame.Boot(new TestHostOptions
        {
            Files = largest,
            ScreenSize = (540, 960),
            BeforeBoot = run => run.Provide<ILoadWatcher>(new LoadWatcher()),
        });
        using var renderer = new Renderer(window.Gl);
        Frame.Join(FramePhase.Drawing, renderer.Draw);
        game.PastTheWelcome();
        Arm(game);

        // The first fight fills the pools, compiles the code and makes the pictures that the second one reuses.
        Campaign.Leave(game, game.FightTheLevel());
        Campaign.Tidy(game);
        Arm(game);
        game.Click(game.Control("Bottom/Fight"));
        List<double> times = [];
        var (bytes, frames) = (0L, 0);
        while (game.TopPopup is not { Name: "Win" or "Unlocking" or "Lose" } && frames < MostSeconds * 60)
        {
            if (game.TopPopup is not null)
            {
                game.AnswerTopPopup();
                continue;
            }

            game.Host.Clock.Advance(TimeSpan.FromSeconds(TestHost.FrameTime));
            var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            game.Host.Run.Tick(TestHost.FrameTime);
            window.Gl.Finish();
            bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            frames++;
        }

        times.Sort();
        return
        [
            ("fight_frames", frames),
            ("frame_ms", times.Average()),
            ("frame_p99_ms", times[(int)(times.Count * 0.99)]),
            ("fight_frame_bytes", bytes / (double)frames),
        ];
    }

    /// <summary>Files that make the shipped level with the most zombies the first one.</summary>
    private static (string, string)[] LargestLevel()
    {
        using var host = TestHost.Boot();
        var config = LevelsConfig.Instance;
        var (location, level) = config.Tutorial.Concat(config.Main).OfType<LocationData>()
            .SelectMany(place => place.ExtensionData.Levels.Select(level => (place, level)))
            .MaxBy(pair => pair.level.Waves.Sum(wave => wave.GetUnitsInWave()));
        var delay = string.Format(CultureInfo.InvariantCulture, "[{0}, {1}]", level.DelayBetweenWaves.X,
            level.DelayBetweenWaves.Y);
        return
        [
            ("Configs/LevelsConfig", $"""
                class: LevelsConfig
                gameSceneName: {config.GameSceneName}
                UIScene: {config.UIScene}
                levelCountOnLocation: 1
                environmentSceneName: {config.EnvironmentSceneName}
                main: [Bench/Largest]
                """),
            ("Bench/Largest", $"""
                class: LocationData
                extends: {location.Path}
                extensionData:
                  ininiteWave: {location.ExtensionData.IniniteWave.Path}
                  levels: [{"{"} delayBetweenWaves: {delay}, waves: [{string.Join(", ", level.Waves.Select(wave => wave.Path))}] {"}"}]
                """),
        ];
    }

    /// <summary>Gives the warrior good gear, as by the tenth level, and lets nothing fell the party.</summary>
    private static void Arm(TestGame game)
    {
        var zone = game.Control("Battle/Zone");
        foreach (var type in Gear.Where(type => SinglePlayer.Instance.GetLevelOfItem(type) < GearLevel))
        {
            var tile = game.Grid.GetTile(tile => tile.HasRoom) ?? throw new InvalidOperationException("The grid is full.");
            game.Grid.SpawnItemAndPlace(new ItemData { X = tile.X, Y = tile.Y, Type = type, Level = GearLevel });
            game.Host.StepSeconds(0.5f);
            game.Drag(game.ItemAt(tile.X, tile.Y), zone);
        }

        foreach (var hero in SinglePlayer.Instance.Characters)
            ((DamageableLight)hero.Damageable).IsImmortal = true;
    }
}
