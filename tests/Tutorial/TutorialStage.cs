using Tarnhold.Game.Merge.Dragging;
using Tarnhold.Tutorial.Steps;

namespace Tarnhold.Tests.Tutorial;

/// <summary>
/// A tutorial of six steps on a bare screen with the tutorial's pointers and three drop targets, one of them the
/// party's. Each step writes its start and end into the log: "s0" and "e0".
/// </summary>
public sealed class TutorialStage : IDisposable
{
    public const string SceneName = "TutorialStage";

    // Steps 1, 2 and 4, 5 need what the step before them made, so they are never resumed.
    private static readonly (TutorialAction Action, bool NotSave)[] Script =
    [
        (TutorialAction.BuyLootBox, false),
        (TutorialAction.OpenLootBox, true),
        (TutorialAction.OpenLootBox, true),
        (TutorialAction.MergeWeapon, false),
        (TutorialAction.EquipWeapon, true),
        (TutorialAction.StartFight, true),
    ];

    private TutorialStage(string controller)
    {
        Host = TestHost.Boot(new TestHostOptions
        {
            FirstScene = SceneName,
            Files = [(SceneName, Scene(controller))],
        });
        Host.Step();
    }

    public TestHost Host { get; }

    public static TutorialController Controller => TutorialController.Instance;

    public static List<string> Log => SceneManager.Find<StepLog>()!.Notes;

    public static IEnumerable<DropHandler> DropTargets => DropHandler.All;

    public static TutorialStage Boot(string controller = "") => new(controller);

    public static bool IsBlocked(string name) =>
        SceneManager.Find($"Screen/{name}")!.GetComponent<DropHandler>()!.BlockDrop;

    /// <summary>Loads the scene anew in the same run, as a restart of the level does.</summary>
    public void Restart()
    {
        SceneManager.UnloadAsync(SceneManager.FindLoaded(SceneName)!);
        Host.Step(2);
        SceneManager.Load(SceneName);
        Host.Step();
    }

    public void QuitAndBootAgain()
    {
        Host.QuitAndBootAgain();
        Host.Step();
    }

    /// <summary>Ends the run as a crash would, and starts the game again.</summary>
    public void CrashAndBootAgain()
    {
        Host.Kill();
        Host.BootAgain();
        Host.Step();
    }

    public void Dispose() => Host.Dispose();

    private static string Scene(string controller)
    {
        var steps = string.Join("\n", Script.Select((step, i) =>
            $"          - {{ tutorialAction: {step.Action}, notSaveStep: {step.NotSave.ToString().ToLowerInvariant()}, "
            + $"onStartAction: [\"@/Log:StepLog.Note(s{i})\"], onEndAction: [\"@/Log:StepLog.Note(e{i})\"] }}"));
        return $$"""
            objects:
              Log: { components: { StepLog: } }
              Tutorial:
                components:
                  TutorialController:
                    keepAlive: false
                    {{controller}}
                    tutorSteps:
            {{steps}}
              Screen:
                components: { Canvas: }
                children:
                  Tile: { rect: { size: 100, position: [-300, 0] }, components: { Image:, ItemDropHandler: } }
                  Sell: { rect: { size: 100, position: [0, -300] }, components: { Image:, ItemDropHandler: } }
                  Zone: { rect: { size: 100, position: [300, 300] }, components: { Image:, DropZone: } }
                  Tutorial: { extends: Tutorial/Pointers/Interface }
                  Idle:
                    components: { TutorialInfinityHand: { inactiveTime: 4, infiniteHand: "@Hand" } }
                    children: { Hand: { active: false } }
            """;
    }
}
