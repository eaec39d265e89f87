/*
 * Provides the small scene that the tutorial tests share: a merge grid, the pointers, a tutorial
 * controller and a hint scheduler, all described as text in Scene. Boot loads it, starts recording
 * progression events and then initialises the scheduler. Tests place items with Bow and Club,
 * switch tutorial states with Enter and Exit, and look up probes and pointers through the static
 * members. Those read the scene that is currently loaded, so they work only while a TutorGrid is
 * alive.
 */
using Tarnhold.Economy.Reporting;
using Tarnhold.Events.Hub;
using Tarnhold.Game.Merge.Dragging;
using Tarnhold.Game.Merge.Items;
using Tarnhold.Game.Merge.Views;
using Tarnhold.Tests.Game.Merge;
using Tarnhold.Tutorial.Hints;
using Tarnhold.Tutorial.Pointers;

namespace Tarnhold.Tests.Tutorial;

/// <summary>
/// The merge stage with bows in its catalogue, the tutorial's pointers over it, the tutorial's states switched off,
/// and a hint scheduler whose passive hints are the merge hint and two probes, and whose event hint is a third.
/// </summary>
public sealed class TutorGrid : IDisposable
{
    /// <summary>
    /// Filled by the subscription made in the constructor. That comes after the stage has booted,
    /// so events raised during loading are not in it.
    /// </summary>
    private readonly List<ProgressionEvents> _reported = [];
    /// <summary>
    /// Ends the subscription when invoked, which Dispose does.
    /// </summary>
    private readonly DisposeContainer _reports;

    private TutorGrid(string hints)
    {
        Stage = MergeStage.Boot(files:
        [
            ("Tests/Tutorial/Bows", """
                class: ItemPreset
                type: WarriorRanged
                useType: Replaceable
                assets: { Bow1: { cost: 10 }, Bow2: { cost: 20 }, Bow3: { cost: 40 } }
                """),
            ("Configs/TutorialConfig", "inactiveTime: 5"),
            ("Tests/Tutorial/Stages", "class: LevelStageGameEvent"),
            ("Tests/Merge/MergeStage", Scene(hints)),
        ]);
        _reports = EventManager.Add<ProgressionEvents>(AnalyticEvent.Progression, _reported.Add);
        // Must follow the boot, because the scheduler being initialised is created by the scene.
        Hints.Init();
    }

    public MergeStage Stage { get; }

    public TestHost Host => Stage.Host;

    public IReadOnlyList<ProgressionEvents> Reported => _reported;

    public static TutorialHintsManager Hints => TutorialHintsManager.Instance;

    public static TutorialUIController Pointers => TutorialUIController.Instance;

    /// <summary>
    /// Takes a full path such as "Tutor/Idle". A wrong path or an object without a probe fails here
    /// or at the first use of the result.
    /// </summary>
    public static ProbeHint Probe(string name) => Find(name).GetComponent<ProbeHint>()!;

    public static SceneObject Find(string path) => SceneManager.Find(path)!;

    /// <summary>A part of the tutorial, switched on or not.</summary>
    public static SceneObject Part(string path) => Find("Tutor").Transform.Find(path)!.SceneObject;

    /// <summary>
    /// Looks at the whole hierarchy, so a pointer that is on under a parent that is off counts as
    /// hidden.
    /// </summary>
    public static bool Shown(string pointer) =>
        Find("Screen/Tutorial").Transform.Find(pointer)!.SceneObject.ActiveInHierarchy;

    /// <summary>
    /// Gives the position of the inner Hand, not of MovingHand around it. It says nothing about
    /// visibility, so pair it with Shown.
    /// </summary>
    public static Vector3 HandAt => Find("Screen/Tutorial").Transform.Find("MovingHand/Hand")!.Position;

    /// <summary>
    /// Reads the block on a single item; ZoneBlocked reads the one on the drop zone, which is a
    /// separate flag.
    /// </summary>
    public static bool DropBlocked(ItemFacade item) => item.GetComponent<DropHandler>()!.BlockDrop;

    public static bool ZoneBlocked => Find("Screen/Zone").GetComponent<DropZone>()!.BlockDrop;

    public static TutorGrid Boot(string hints = "") => new(hints);

    public ItemFacade Bow(int level, int x, int y) => Stage.Put(ItemType.WarriorRanged, level, x, y);

    public ItemFacade Club(int level, int x, int y) => Stage.Put(ItemType.WarriorMelee, level, x, y);

    /// <summary>Switches a state's object on, as a step's start does.</summary>
    public void Enter(string state)
    {
        // Merges goes on before the state, because EquipBows and OpenBox name it as their
        // condition listener and it must be running when they start. The step then lets the newly
        // active objects run for a frame.
        Part("Merges").SetActive(true);
        Part($"States/{state}").SetActive(true);
        Host.Step();
    }

    public void Exit(string state)
    {
        // Only the state goes off. Merges stays on, so a later Enter finds it already running.
        Part($"States/{state}").SetActive(false);
        Host.Step();
    }

    public void Dispose()
    {
        // The subscription ends before the stage is torn down, so that events from the teardown
        // are not recorded.
        _reports.Invoke();
        Stage.Dispose();
    }

    /// <summary>
    /// The hints text lands among Tutor's children, beside Merge and Idle. Only its first line gets
    /// that indentation, so pass a single line or indent the rest to match; empty text adds
    /// nothing. The order of the hints list matters: Idle comes before Other, so Other shows only
    /// when Idle's condition is off. Urgent has priority 2 against 1 for the rest, and a higher
    /// number wins.
    /// </summary>
    private static string Scene(string hints) => $$"""
        objects:
          Screen:
            children:
              Ask:
                rect: { anchor: left, position: [120, 0], size: 120 }
                components: { Image:, Button:, TutorialClickListener: { tutorialAction: BuyLootBox } }
              Keep:
                rect: { anchor: left, position: [120, 200], size: 120 }
                components: { Image:, Button:, TutorialClickListener: { tutorialAction: BuyLootBox, changeInteractable: false } }
              Tutorial: { extends: Tutorial/Pointers/Interface }
          Tutor:
            components:
              TutorialController:
                keepAlive: false
                saveTutor: false
                hintsManager: "@"
                tutorSteps:
                  - { tutorialAction: BuyLootBox }
                  - { tutorialAction: OpenLootBox }
                  - { tutorialAction: StartFight }
                  - { tutorialAction: StartFight }
              TutorialHintsManager:
                keepAlive: false
                hints: ["@Merge", "@Idle", "@Other"]
                hintsWithCondition: ["@Urgent"]
            children:
              Merge: { components: { MergeItemsHint: { infinite: true, priority: 1 } } }
              Idle: { components: { ProbeHint: { hintTime: 3, priority: 1 } } }
              Other: { components: { ProbeHint: { infinite: true, priority: 1 } } }
              Urgent: { components: { ProbeHint: { infinite: true, priority: 2 } } }
              {{hints}}
              # The grid is wired after the scene has loaded, as in the game: a step switches its listener on.
              Merges: { active: false, components: { TutorialConditionListener: { tutorialAction: MergeWeapon, condition: { class: MergeCondition } } } }
              Boxes:
                active: false
                components:
                  TutorialConditionListener:
                    tutorialAction: WaitForReceiveItem
                    condition: { class: ReceivedItem, itemType: LootBox, targetItems: 2 }
              States:
                children:
                  EquipBows: { active: false, components: { TutEquipBowState: { type: WarriorRanged, conditionListener: "@../../Merges" } } }
                  MergeBows: { active: false, components: { TutMergeBows: } }
                  OpenBox: { active: false, components: { TutOpenLootBoxState: { conditionListener: "@../../Merges" } } }
                  SellTip: { active: false, components: { ShowTipForSellItem: } }
                  StartFight:
                    active: false
                    components: { TutStartFightState: { levelStageGameEvent: Tests/Tutorial/Stages, delayForFinishState: 1 } }
        """;
}
