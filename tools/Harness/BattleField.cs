/*
 * Boots a battle scene from text and drives its stages from a test. Boot and Options put the scene
 * into a host's options, and Start hands the booted host to the constructor, which finds the
 * scene's components and initialises them in dependency order. Enter then plays a stage, with
 * Rest, TransitionBetweenWaves and Fight meant to follow each other, since each builds on what the
 * one before set up. The Stages handler is shared by the kill counter and the game context, so
 * both see the stage that Enter sets.
 */
using Tarnhold.Economy.Currencies;
using Tarnhold.Game.Battle.Effects;
using Tarnhold.Game.Battle.Waves;
using Tarnhold.Game.Boot;
using Tarnhold.Game.Flow.Party;
using Tarnhold.Game.Flow.Progress;
using Tarnhold.Game.Flow.Stages;
using Tarnhold.Game.Merge.Loot;

namespace Tarnhold.Harness;

/// <summary>
/// A road with the shipped party on it and a fight manager that sends the shipped waves, wired as the game scene
/// wires them, and without the grid or the rest of the interface.
/// </summary>
public sealed class BattleField
{
    /// <summary>
    /// The constructor looks up "Fight" and "Services" by name, so renaming either breaks the
    /// wiring. The outer Fight holds the FightManager, while its child of the same name is only a
    /// spawn area. The road's box is 4 high and centred at -2, which puts its surface at height 0.
    /// It runs from -20 to 40 along z, under the spawn areas at 13, 14, 17 and 21.
    /// </summary>
    public const string Scene = """
        objects:
          Camera:
            tag: MainCamera
            position: [0, 9, -9]
            rotation: [35, 0, 0]
            components: { Camera: { fieldOfView: 50 } }
          Sun: { rotation: [50, 40, 0], components: { Light: { color: "#FFEDC4", intensity: 0.95 } } }
          Air:
            components:
              Atmosphere:
                ambient: { sky: "#B2BAD9", ground: "#9E9AA8", shadow: "#1F3347 0.36" }
                fog: { enabled: true, color: "#D5F0E6", start: 27, end: 75 }
                sky: { colors: ["#D5F0E6", "#6DBDF2"], height: 14 }
          Scenery:
            extends: Locations/Parts/Scenery
            children:
              Near: { extends: Locations/Laps/Meadow }
              Middle: { extends: Locations/Laps/Meadow, position: [0, 0, 48] }
          Road: { layer: Ground, components: { BoxCollider: { center: [0, -2, 10], size: [40, 4, 60] } } }
          Interface:
            components: { Canvas: {} }
            children:
              Numbers: { extends: Zombies/Numbers }
              Currencies: { extends: UI/Currencies }
          Services:
            components:
              GameContext: { keepAlive: false }
              CharacterManager: {}
              ItemsManager: { itemsDropper: "@", explosionHandler: "@" }
              ItemsDropper: {}
              ExplosionHandler: { fightManager: "@../Fight", explosionPosition: "@../Party" }
              ParticleManager: { keepAlive: false, config: Particles/Effects, effectContainer: "@/Interface" }
          Party:
            components:
              SinglePlayer: { keepAlive: false, characters: ["@Warrior", "@Mage"], characterSwitcher: "@",
                              wrongEquipmentEvent: { class: VoidEvent } }
              CharacterSwitcher: {}
              ReviveHandler:
                explosion: Particles/Battle/ReviveBlast
                healthEffect: Particles/Battle/ReviveGlow
                radius: 6
                layerMask: Zombie
            children:
              Warrior: { extends: Heroes/Warrior, position: [0.9, 0, 0] }
              Mage:
                extends: Heroes/Mage
                position: [-0.9, 0, 0]
                components: { CharacterHandler: { preset: { extends: Heroes/Presets/Mage, isOpen: true } } }
          Fight:
            components:
              FightManager:
                spawnPositionsForFight: "@Fight"
                spawnPositionsForRange: "@Range"
                spawnPositionsForRest: "@Rest"
                spawnPositionsForFirstWave: "@FirstWave"
                zombiesFactory: "@Pool"
            children:
              Fight: { position: [0, 0, 17], components: { RangePositions: { range: [5, 0, 2] } } }
              Range: { position: [0, 0, 21], components: { RangePositions: { range: [4, 0, 1] } } }
              Rest: { position: [0, 0, 14], components: { RangePositions: { range: [3, 0, 1] } } }
              FirstWave: { position: [0, 0, 13], components: { RangePositions: { range: [3, 0, 1] } } }
              Pool: { components: { ZombiesFactory: { zombieTemplate: Zombies/Zombie } } }
        """;

    /// <summary>
    /// Needs a host that has already booted the scene, as the lookups and the singletons below
    /// depend on its objects.
    /// </summary>
    private BattleField(TestHost host)
    {
        Host = host;
        Fight = SceneManager.Find("Fight")!.RequireComponent<FightManager>();
        Party = SinglePlayer.Instance;
        Settings = GameSettings.Instance;

        var services = SceneManager.Find("Services")!;
        var characters = services.RequireComponent<CharacterManager>();
        var items = services.RequireComponent<ItemsManager>();
        // Property initialisers run before the constructor's body, so Stages already exists here.
        // The counter comes before the items manager, which takes it.
        Counter = new KilledZombieCounter(Fight, Stages);
        characters.Init();
        Party.Init(characters, Settings.SwitchCharacterSettings);
        // The null arguments only quiet the compiler: code run on this field that reaches for one
        // of them gets null.
        items.Init(null!, Party, CurrencyConfig.Instance.Default, Counter, null!);
        Fight.Init(Settings.FightSettings, Party);
        Party.SceneObject.RequireComponent<ReviveHandler>().Init(Party);
        services.RequireComponent<GameContext>().Init(
            items, null!, characters, null!, Stages, null!, null!, null!);
    }

    public TestHost Host { get; }

    public FightManager Fight { get; }

    public SinglePlayer Party { get; }

    public GameSettings Settings { get; }

    public KilledZombieCounter Counter { get; }

    /// <summary>Only its stage is read here, which <see cref="Enter"/> sets.</summary>
    public GameHandler Stages { get; } = new SceneObject("Stages").AddComponent<GameHandler>();

    public static WaveConfig Wave(string name) => Assets.Load<WaveConfig>($"Zombies/Waves/{name}");

    /// <summary>The first level's zombies, a few at a time and without end, with no waves after them.</summary>
    public void SendFirstSteps()
    {
        Fight.SetupWaves([], Vector2.Zero);
        Fight.StartInfiniteWave(Wave("FirstSteps"));
    }

    /// <summary>
    /// What the stage machine does at the start of each stage, but the parts that need the interface.
    /// </summary>
    public void Enter(GameHandler.Stage stage)
    {
        // Reflection can call a setter that is not public, but GetProperty finds the property
        // itself only while it is public. The stage is set before the switch, so whatever the
        // calls below trigger already reads the new one.
        typeof(GameHandler).GetProperty(nameof(GameHandler.CurrentStage))!.SetValue(Stages, stage);
        switch (stage)
        {
            case GameHandler.Stage.Rest:
                Party.MoveToNextPoint(false);
                Party.SetCustomAttackRadiusForRangedWeapon(Settings.AttackViewForRestStage);
                // Queues the two waves for the fight, while the endless one started next keeps
                // zombies coming until the transition stops it.
                Fight.SetupWaves([Wave("Vanguard"), Wave("Press")], new Vector2(3, 5));
                Fight.StartInfiniteWave(Wave("Stragglers"));
                break;
            case GameHandler.Stage.TransitionBetweenWaves:
                // Undoes the attack radius that Rest set, so the fight is not played with it.
                Party.ResetCustomSettings();
                // Steps the host until no zombie is alive, for at most 60 seconds. The endless
                // wave is still on during this wait and is stopped only afterwards.
                Host.StepUntil(() => Fight.LiveEnemies == 0, timeoutSeconds: 60);
                Fight.StopInfiniteWave();
                Fight.StartFight();
                // The pauses on both sides of the move run inside Enter, so it returns with
                // DelayForTransition plus TransitionTime already played and the caller need not
                // step through them.
                Host.StepSeconds(Settings.DelayForTransition);
                Party.MoveToNextPoint(true);
                Host.StepSeconds(Settings.TransitionTime);
                break;
            // Relies on the transition having called StartFight. A stage without a case here
            // changes CurrentStage and nothing else.
            case GameHandler.Stage.Fight:
                Party.MoveToNextPoint(false);
                Fight.StartAttack();
                break;
        }
    }

    /// <summary>
    /// To add files or settings, call Options, TestHost.Boot and Start separately. Options returns
    /// a copy that keeps the caller's files and appends the scene, but replaces FirstScene and
    /// Seed: a seed already in the options gives way to the parameter, which is 1 when left out.
    /// </summary>
    public static BattleField Boot(int seed = 1) => Start(TestHost.Boot(Options(new TestHostOptions(), seed)));

    /// <summary>Those options, with the field as the scene to boot into.</summary>
    public static TestHostOptions Options(TestHostOptions options, int seed = 1) => options with
    {
        Files = [.. options.Files, ("Scenes/Battle", Scene)],
        FirstScene = "Battle",
        Seed = seed,
    };

    /// <summary>Wires the field that the host has booted into.</summary>
    public static BattleField Start(TestHost host) => new(host);
}
