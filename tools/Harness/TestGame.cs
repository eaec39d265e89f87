using Tarnhold.App.Startup;
using Tarnhold.Economy.Currencies;
using Tarnhold.Engine.Input;
using Tarnhold.Game.Boot;
using Tarnhold.Game.Flow.Hud;
using Tarnhold.Game.Flow.Stages;
using Tarnhold.Game.Merge.Grids;
using Tarnhold.Game.Merge.Items;
using Tarnhold.Game.Merge.Views;
using Tarnhold.Persistence.Saving;
using Tarnhold.Services.Adverts;
using Tarnhold.Tutorial.Steps;
using Tarnhold.UI.Popups;

namespace Tarnhold.Harness;

/// <summary>An item where it lies on the grid.</summary>
public sealed record Placed(ItemType Type, int Level, int X, int Y);

/// <summary>
/// The shipped game from its boot scene, on the shipped content, played by pointer events alone. It steps real frames
/// and reads what the player would see.
/// </summary>
public sealed class TestGame : IDisposable
{
    private TestGame(TestHost host)
    {
        Host = host;
        try
        {
            WaitForTheGame();
        }
        catch
        {
            host.Dispose();
            throw;
        }
    }

    public TestHost Host { get; }

    public Gui Hud => Gui.Instance;

    public ItemsGrid Grid => Hud.Grid;

    public GameHandler.Stage Stage => GameContext.Instance.GameHandler.CurrentStage;

    public int Gold
    {
        get => CurrencyConfig.Instance.Default.Count;
        set => CurrencyConfig.Instance.Default.Count = value;
    }

    public int CompletedLevels => GameContext.Instance.LevelManager.CompletedLevels;

    public IEnumerable<string> Popups => BaseScreen.Instance.CurrentPopupsP.Select(popup => popup.Name);

    public Popup? TopPopup => BaseScreen.Instance.CurrentPopupsP.FirstOrDefault();

    /// <summary>Every item on the grid, by place.</summary>
    public List<Placed> GridItems =>
    [
        .. Grid.Items
            .Where(item => item.OccupiedTile is not null)
            .Select(item => new Placed(item.Type, item.Level, item.OccupiedTile!.X, item.OccupiedTile.Y))
            .OrderBy(item => item.Y).ThenBy(item => item.X),
    ];

    /// <summary>A first level in which the horde fells the party at once.</summary>
    public static readonly (string Path, string Yaml)[] Hopeless =
    [
        ("Configs/LevelsConfig", """
            class: LevelsConfig
            gameSceneName: CoreGame
            UIScene: Interface
            levelCountOnLocation: 1
            environmentSceneName: Environment
            main: [Tests/Hopeless]
            """),
        ("Tests/Hopeless", """
            class: LocationData
            extends: Levels/Locations/Meadow
            extensionData:
              ininiteWave: Zombies/Waves/Stragglers
              levels: [{ delayBetweenWaves: [1, 1], waves: [Tests/Giants] }]
            """),
        ("Tests/Giants", """
            class: WaveConfig
            unitGroups: [{ actorPreset: Tests/Giant, count: 6, delayForSpawnNextActor: [0.2, 0.3] }]
            """),
        ("Tests/Giant", "extends: Zombies/Presets/Brute\nhP: { valueBase: 5000 }\ndamage: 400"),
    ];

    public static TestGame Boot(
        int seed = 1, Action<Run>? beforeBoot = null, params (string Path, string Yaml)[] files) =>
        Boot(new TestHostOptions { Seed = seed, BeforeBoot = beforeBoot, Files = files });

    /// <summary>Boots from the boot scene, whatever scene the options name.</summary>
    public static TestGame Boot(TestHostOptions options) => new(TestHost.Boot(options with
    {
        FirstScene = "Boot",
        BeforeBoot = options.Tutorial ? options.BeforeBoot : run =>
        {
            options.BeforeBoot?.Invoke(run);
            SaveManager.Save(TutorialController.SaveKeyPrefix, new TutorialController.TutorSaveData { TutorDone = true });
        },
    }));

    /// <summary>Boots a new player's game with its tutorial, and takes the welcome as <see cref="BootToRest"/> does.</summary>
    public static TestGame BootToTutorial(int seed = 1, params (string Path, string Yaml)[] files) =>
        Boot(new TestHostOptions { Seed = seed, Files = files, Tutorial = true }).PastTheWelcome();

    /// <summary>Boots, accepts the terms and takes the daily reward, as a new player does first.</summary>
    public static TestGame BootToRest(int seed = 1, params (string Path, string Yaml)[] files) =>
        Boot(seed, files: files).PastTheWelcome();

    /// <summary>Accepts the terms and takes the daily reward.</summary>
    public TestGame PastTheWelcome()
    {
        ClickInPopup("Body/Accept");
        ClickInPopup("Body/Collect");
        ClickInPopup("Body/Collect");
        if (TopPopup is not null)
            throw new InvalidOperationException($"{TopPopup} is still open.");
        return this;
    }

    /// <summary>A control of the heads-up display, by its path from the display's root.</summary>
    public Transform Control(string path) =>
        Hud.Transform.Find(path) ?? throw new InvalidOperationException($"The display has no {path}.");

    public Tile Tile(int x, int y) => Grid.GetTile(x, y);

    public ItemFacade ItemAt(int x, int y) => Tile(x, y).Content ?? throw new InvalidOperationException($"No item at {x}, {y}.");

    public void Drag(Component from, Component to)
    {
        Host.Drag(from, to);
        Host.StepSeconds(0.5f);
    }

    public void Click(Component control)
    {
        if (!TestHost.CanReach(control))
            throw new InvalidOperationException($"{control.SceneObject} is covered or hidden: a press there lands on "
                + $"{Pointer.HitTest(TestHost.PointOf(control))?.ToString() ?? "nothing"}, under {TopPopup}.");
        Host.Click(control);
        Host.StepSeconds(0.3f);
    }

    /// <summary>Lets the topmost popup spring in, clicks one of its controls, and lets it go.</summary>
    public void ClickInPopup(string path)
    {
        Host.StepUntil(() => TopPopup is not null, timeoutSeconds: 10);
        Host.StepSeconds(0.5f);
        var control = TopPopup!.Transform.Find(path) ?? throw new InvalidOperationException(
            $"{TopPopup} has no {path}.");
        Click(control);
        Host.StepSeconds(0.5f);
    }

    /// <summary>
    /// Presses FIGHT and plays until the level's end, taking whatever the road offers on the way.
    /// </summary>
    /// <returns>The popup of the end: Win, Unlocking or Lose.</returns>
    public string FightTheLevel()
    {
        Host.StepSeconds(0.5f);
        DeclineOffers();
        Click(Control("Bottom/Fight"));
        return PlayOutTheLevel();
    }

    /// <summary>Plays a level whose FIGHT was pressed until its end, taking whatever the road offers on the way.</summary>
    /// <returns>The popup of the end: Win, Unlocking or Lose.</returns>
    public string PlayOutTheLevel()
    {
        while (true)
        {
            Host.StepUntil(() => TopPopup is not null, timeoutSeconds: 180);
            if (TopPopup!.Name is "Win" or "Unlocking" or "Lose")
                return TopPopup.Name;

            Host.StepSeconds(0.5f);
            AnswerTopPopup();
        }
    }

    /// <summary>Takes what the topmost popup gives for free, or else declines it, as a thrifty player would.</summary>
    public void AnswerTopPopup()
    {
        var popup = TopPopup ?? throw new InvalidOperationException("No popup is open.");
        ClickInPopup(new[] { "Body/Free", "Body/Claim", "Body/Decline" }
            .First(path => popup.Transform.Find(path) is { SceneObject.ActiveInHierarchy: true }));
    }

    /// <summary>Answers whatever opened over the end of a level, and leaves that level's own popup on top.</summary>
    public string UncoverTheEnd()
    {
        while (TopPopup is { Name: not ("Win" or "Unlocking" or "Lose") })
            AnswerTopPopup();
        return TopPopup?.Name ?? throw new InvalidOperationException("The level's end has no popup.");
    }

    /// <summary>Closes whatever the game offers or teaches between levels.</summary>
    public void DeclineOffers()
    {
        while (TopPopup?.Transform.Find("Body/Close") is { SceneObject.ActiveInHierarchy: true })
            ClickInPopup("Body/Close");
    }

    /// <summary>Waits out an interstitial advert, if one comes, and closes it as a player would.</summary>
    public void SitThroughAnAdvert()
    {
        Host.StepSeconds(0.2f);
        if (SceneManager.Find<HouseAdvert>() is not { } advert)
            return;

        Host.StepSeconds(1.5f);
        if (advert.Exists())
            Click(advert.Transform.Find("Close")!);
    }

    /// <summary>Watches a rewarded advert to its end, when one comes, so that it pays.</summary>
    public void WatchTheAdvert()
    {
        Host.StepSeconds(0.2f);
        Host.StepUntil(() => SceneManager.Find<HouseAdvert>() is null, timeoutSeconds: 10);
        Host.StepSeconds(0.3f);
    }

    /// <summary>Lets a restart or a change of location run behind the splash screen.</summary>
    public void WaitForTheSplash()
    {
        Host.StepUntil(() => !ProjectContext.Instance.SplashScreen.IsRunning);
        Host.StepSeconds(0.5f);
    }

    public void QuitAndBootAgain()
    {
        Host.QuitAndBootAgain();
        WaitForTheGame();
    }

    /// <summary>Ends the run as a crash would, and starts the game again.</summary>
    public void KillAndBootAgain()
    {
        Host.Kill();
        Host.BootAgain();
        WaitForTheGame();
    }

    public void Dispose() => Host.Dispose();

    private void WaitForTheGame()
    {
        Host.StepUntil(() => GameContext.InstanceExists && !ProjectContext.Instance.LoadingScreen.IsRunning
            && !ProjectContext.Instance.SplashScreen.IsRunning);
        Host.StepSeconds(0.5f);
    }
}
