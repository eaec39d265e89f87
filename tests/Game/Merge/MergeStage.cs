/*
 * Builds and runs the scene that the merge tests play on. Boot lays the stage's YAML over the
 * shipped content, the constructor boots a TestHost with it, and Wire finds the scene's components
 * and initialises them by hand. Put and Drag then act on the grid, while the properties hand out
 * the live objects. Restart and QuitAndBootAgain dispose the owned services, bring the scene back
 * and call Wire again, which replaces the grid, managers and handlers: a reference or event
 * subscription taken earlier belongs to the old ones.
 */
using System.Text;
using Tarnhold.Economy.Currencies;
using Tarnhold.Economy.Presenters;
using Tarnhold.Game.Battle.Effects;
using Tarnhold.Game.Battle.Waves;
using Tarnhold.Game.Boot;
using Tarnhold.Game.Flow.Party;
using Tarnhold.Game.Flow.Progress;
using Tarnhold.Game.Merge.Boxes;
using Tarnhold.Game.Merge.Dragging;
using Tarnhold.Game.Merge.Grids;
using Tarnhold.Game.Merge.Items;
using Tarnhold.Game.Merge.Loot;
using Tarnhold.Game.Merge.MoneyBox;
using Tarnhold.Game.Merge.Rows;
using Tarnhold.Game.Merge.Views;

namespace Tarnhold.Tests.Game.Merge;

/// <summary>
/// The merge inventory of the HUD on a bare screen, with the services that it leans on and a small catalogue: clubs
/// and boxes of three levels, bolts of six and one timed box. The grid is 6 by 4, row 0 at the bottom.
/// </summary>
public sealed class MergeStage : IDisposable
{
    /// <summary>
    /// Both sizes go into the settings, the number of tiles and the scene's columns, but the
    /// scene's pixel sizes are literals and have to be changed along with them.
    /// </summary>
    public const int Width = 6;
    public const int Height = 4;

    /// <summary>
    /// The game's own items are set aside, so that the stage's catalogue is the whole of it: levels, prices and box
    /// tables are the stage's, whatever the game ships.
    /// </summary>
    private static readonly Lazy<(string Path, string Yaml)[]> ShippedItems = new(() =>
    {
        // The probe host serves only to list the presets and is gone before the stage's own host
        // boots. The spread fills the array at once, so nothing is read after the probe's
        // disposal. Lazy keeps the result, and later calls of Boot in the same process share it.
        using var probe = TestHost.Boot();
        return [.. Assets.LoadAll<ItemPreset>().Select(preset => (preset.Path!, "abstract: true"))];
    });

    /// <summary>
    /// Holds what Wire creates with Own. These are plain objects and not components of the scene,
    /// so unloading the scene does not dispose them; DisposeServices has to.
    /// </summary>
    private readonly List<IDisposable> _services = [];

    /// <summary>
    /// Kept from Boot so that Wire makes the same choice about row unlocking after a reload.
    /// </summary>
    private readonly bool _rows;

    private MergeStage(TestHostOptions options, bool rows)
    {
        _rows = rows;
        // The host opens the MergeStage scene as its first, so the components that Wire looks for
        // exist when this returns.
        Host = TestHost.Boot(options);
        try
        {
            Wire();
        }
        catch
        {
            // When the constructor throws, the caller gets no stage to dispose, so the host has to
            // be put away here before the error goes on.
            Host.Dispose();
            throw;
        }
    }

    /// <summary>
    /// Stays the same object through Restart and QuitAndBootAgain, unlike the properties below that
    /// Wire sets.
    /// </summary>
    public TestHost Host { get; }

    /// <summary>
    /// Null only until the constructor has run Wire, as are the four properties that follow. Read
    /// it from the stage again after a reload, because Wire assigns a new one.
    /// </summary>
    public ItemsGrid Grid { get; private set; } = null!;

    public ItemsManager ItemsManager { get; private set; } = null!;

    /// <summary>
    /// Found even on a stage booted without rows, but initialised only on one booted with them.
    /// </summary>
    public GridUnlockHandler Rows { get; private set; } = null!;

    public MoneyBoxHandler MoneyBox { get; private set; } = null!;

    /// <summary>Counts only in fights, which the stage has none of: a test plants the count.</summary>
    public KilledZombieCounter Kills { get; private set; } = null!;

    /// <summary>
    /// Looked up at each use, so no currency is kept in a static field from one host to the next.
    /// </summary>
    public static Currency Gold => CurrencyConfig.Instance.Default;

    /// <summary>What lies where, as "type level" by "x,y", in the grid's own order.</summary>
    public IEnumerable<string> Items =>
        Grid.Items.Select(item => $"{item.Type} {item.Level} at {item.Data.X},{item.Data.Y}");

    /// <summary>
    /// Boots the stage. <paramref name="settings"/> is laid over the game settings, <paramref name="drops"/> over the
    /// drop settings; <paramref name="rows"/> lets the row unlocking start as the HUD would. <paramref name="files"/>
    /// come last, so that a stage built on this one may replace any of its parts.
    /// </summary>
    public static MergeStage Boot(
        string settings = "", string drops = "", bool rows = false, params (string Path, string Yaml)[] files) =>
        new(new TestHostOptions
        {
            FirstScene = "MergeStage",
            Files =
            [
                .. ShippedItems.Value,
                ("Tests/Merge/MergeStage", Scene),
                ("Tests/Merge/Parts", Parts),
                ("Tests/Merge/Items", Catalogue),
                ("Configs/PopupsConfig", "popups: [Tests/Merge/Parts/BoxPopup, Tests/Merge/Parts/PiggyPopup]"),
                ("Configs/GameSettings", $$"""
                    class: GameSettings
                    dropSettings: Tests/Merge/Drops
                    fightSettings: { firstWave: { class: WaveConfig } }
                    gridSettings: { gridSize: [{{Width}}, {{Height}}], mergeLootBoxesLevel: 1 }
                    gridUnlockSettings:
                      startingRows: 2
                      tileUnlockPresets:
                        - groupPreset:
                            [{ unlockType: Currency, value: 100 }, { unlockType: Currency, value: 100 },
                             { unlockType: Currency, value: 100 }]
                        - groupPreset:
                            [{ unlockType: Currency, value: 200 }, { unlockType: AdsSummary, value: 2 },
                             { unlockType: Reward }]
                    moneyBoxSettings: { dropAmount: 70 }
                    """),
                ("Configs/GameSettings", OrEmpty(settings)),
                ("Tests/Merge/Drops", "class: DropSettings\nlootBox: { delayForSpawn: 0.5 }"),
                ("Tests/Merge/Drops", OrEmpty(drops)),
                .. files,
            ],
        }, rows);

    /// <summary>
    /// With the stage's sizes, x runs from 0 to 5 and y from 0 to 3, counted from the bottom row.
    /// </summary>
    public Tile Tile(int x, int y) => Grid.GetTile(x, y);

    /// <summary>
    /// Null when nothing lies on the tile.
    /// </summary>
    public ItemFacade? At(int x, int y) => Tile(x, y).Content;

    /// <summary>
    /// Places an item directly, without a price or a landing to wait for, so a test can click or
    /// drag it at once.
    /// </summary>
    public ItemFacade Put(ItemType type, int level, int x, int y) =>
        Grid.SpawnItemAndPlace(new ItemData { Type = type, Level = level, X = x, Y = y });

    /// <summary>Drags with the pointer from the middle of one tile to that of another, and lets it settle.</summary>
    public void Drag(int fromX, int fromY, int toX, int toY)
    {
        Host.Drag(Tile(fromX, fromY), Tile(toX, toY));
        // The wait outlasts the glideTime of 0.1 in the Item template, so the item has come to
        // rest when the test looks.
        Host.StepSeconds(0.3f);
    }

    /// <summary>
    /// Serves for targets that are not tiles, such as the sell area or the drop zone, with the same
    /// wait afterwards.
    /// </summary>
    public void Drag(int fromX, int fromY, Component target)
    {
        Host.Drag(Tile(fromX, fromY), target);
        Host.StepSeconds(0.3f);
    }

    /// <summary>Reloads the stage in the same run, as a restart of the level does.</summary>
    public void Restart()
    {
        // Comes before the unload, while the scene components that the services were built on
        // still exist.
        DisposeServices();
        SceneManager.UnloadAsync(SceneManager.FindLoaded("MergeStage")!);
        // The unload is asynchronous. These frames let it run before the scene is loaded again, so
        // that Wire does not pick up components of the old one.
        Host.Step(2);
        SceneManager.Load("MergeStage");
        Wire();
    }

    /// <summary>Quits, and comes back after <paramref name="away"/> of the wall clock.</summary>
    public void QuitAndBootAgain(TimeSpan away = default)
    {
        // As in Restart, the services go while their scene is still there; Wire makes new ones
        // after the boot.
        DisposeServices();
        Host.Quit();
        // The clock moves after the quit and before the next boot, so the new run finds the time
        // already gone by. By default it does not move.
        Host.Clock.Advance(away);
        Host.BootAgain();
        // Unlike Restart, this needs no load of its own: the scene is there again once the host
        // has booted.
        Wire();
    }

    public void Dispose()
    {
        // The services go first, since they were built on components that live in the host.
        DisposeServices();
        Host.Dispose();
    }

    /// <summary>In the order of the game's composition root and of its HUD.</summary>
    private void Wire()
    {
        // Everything below is looked up afresh on each call, because a reload replaces the scene's
        // objects.
        var settings = GameSettings.Instance;
        Grid = Find<ItemsGrid>();
        ItemsManager = Find<ItemsManager>();
        Rows = Find<GridUnlockHandler>();

        // The counter and the money box are made first because ItemsManager.Init takes both. The
        // stage has nothing to offer for the counter's second argument and passes null.
        Kills = Own(new KilledZombieCounter(Find<FightManager>(), null!));
        MoneyBox = Own(new MoneyBoxHandler(settings.MoneyBoxSettings, Find<MoneyReceivingEffect>()));
        ItemsManager.Init(Grid, Find<SinglePlayer>(), Gold, Kills, MoneyBox);
        // Follows ItemsManager.Init, as the checker that the grid receives is built on that
        // manager.
        Grid.Init(settings.GridSettings, new BetterItemChecker(ItemsManager));
        // The nulls stand where the stage has no such part of the game. A test of code that uses
        // one of them needs it passed here.
        GameContext.Instance.Init(
            ItemsManager, Grid, null!, Find<CharacterLevelManager>(), null!, null!, MoneyBox, null!);

        // The views come last, since they are given the grid, the manager and the money box set up
        // above.
        Find<SellArea>().Init(Grid, CurrenciesManager.Instance);
        Find<DropZone>().Init(ItemsManager);
        Find<BuyLootBoxButton>().Init(ItemsManager, Gold);
        Find<BuyLootBoxButton>().UpdateView();
        Find<MoneyBoxPresenter>().Init(MoneyBox);
        if (_rows)
            Rows.Init(Grid, Gold, settings.GridUnlockSettings);
        // Runs one frame on the wired scene before the test gets hold of it, on the first boot and
        // after each reload alike.
        Host.Step();
    }

    /// <summary>
    /// An overlay left empty still has to be a YAML mapping. The empty one has no keys and so
    /// changes nothing in the file beneath it.
    /// </summary>
    private static string OrEmpty(string yaml) => yaml.Length > 0 ? yaml : "{}";

    /// <summary>
    /// Inactive objects are searched too. A component missing from the scene stops the wiring with
    /// its type in the message, such as "No SellArea.", and does not surface later as a null.
    /// </summary>
    private static T Find<T>() where T : class =>
        SceneManager.Find<T>(includeInactive: true) ?? throw new InvalidOperationException($"No {typeof(T).Name}.");

    /// <summary>
    /// Returns the service that it records, so Wire can create, register and assign it in one
    /// expression.
    /// </summary>
    private T Own<T>(T service) where T : IDisposable
    {
        _services.Add(service);
        return service;
    }

    private void DisposeServices()
    {
        // Disposes in the order of creation, the kill counter before the money box. Emptying the
        // list afterwards keeps the final Dispose from disposing again what a reload has already
        // put away.
        _services.ForEach(service => service.Dispose());
        _services.Clear();
    }

    /// <summary>
    /// The YAML of the 24 tiles, T00 to T23, which share one template. As a property it is computed
    /// when Scene asks for it, so the order of the two in the class does not matter; a static field
    /// placed after Scene would still be null.
    /// </summary>
    private static string Tiles
    {
        get
        {
            var tiles = new StringBuilder();
            // The 14 leading spaces put each tile below the "children" key of the Tiles object,
            // because Scene inserts this text without indenting it. The doubled braces come out as
            // single ones, as YAML needs them.
            for (var i = 0; i < Width * Height; i++)
                tiles.AppendLine($"              T{i:D2}: {{ extends: Tests/Merge/Parts/Tile }}");
            return tiles.ToString();
        }
    }

    private static readonly string Scene = $$"""
        objects:
          Services:
            components:
              GameContext: { keepAlive: false }
              CharacterLevelManager:
              ParticleManager: { keepAlive: false, config: { class: ParticlesConfig }, effectContainer: "@" }
              SinglePlayer: { keepAlive: false, characterSwitcher: "@", wrongEquipmentEvent: { class: VoidEvent } }
              CharacterSwitcher:
              ItemsManager: { itemsDropper: "@", explosionHandler: "@" }
              ItemsDropper:
              ExplosionHandler: { fightManager: "@", explosionPosition: "@" }
              FightManager:
                spawnPositionsForFight: "@"
                spawnPositionsForRange: "@"
                spawnPositionsForRest: "@"
                spawnPositionsForFirstWave: "@"
                zombiesFactory: "@"
              RangePositions:
              ZombiesFactory: { zombieTemplate: Tests/Merge/Parts/Nobody }
          Screen:
            components: { Canvas:, BaseScreen: { popupsParentToScale: "@" } }
            children:
              Grid:
                rect: { anchor: bottom, pivot: bottom, position: [0, 200], size: [960, 640] }
                components:
                  ItemsGrid: { tilesContainer: "@Tiles", factory: "@Factory", indicator: "@" }
                  GridIndicator: { blinkAnimation: "@" }
                  ClipPlayer:
                children:
                  Tiles:
                    components: { GridLayout: { cellSize: 160, columns: {{Width}}, fromBottom: true } }
                    children:
        {{Tiles}}
                  Items: {}
                  Factory:
                    components:
                      ItemFacadeFactory:
                        template: Tests/Merge/Parts/Item
                        lootBoxItemFacade: Tests/Merge/Parts/TimedBox
                        container: "@../Items"
              Strip:
                rect: { anchor: bottom, position: [0, 0], size: [960, 160] }
                components:
                  RowLayout:
                  GridUnlockHandler: { layout: "@", factory: "@", panelSlider: "@../Cover" }
                  GridUnlockButtonFactory:
                    button: Tests/Merge/Parts/UnlockButton
                    adsButton: Tests/Merge/Parts/AdsUnlockButton
                    counterEffect: "@../Counter"
              Cover:
                rect: { anchor: fillBottom, size: [0, 0] }
                components: { PanelSlider: { rectTransform: "@", startingHeight: 200, heightStep: 160 } }
              Counter: { components: { AdsCounterEffect: { rewardTemplate: UI/FlyingIcon } } }
              Flights: { components: { ItemReceiveAnimation: { speed: 4000 } } }
              Sell:
                rect: { anchor: topLeft, position: [200, -200], size: 200 }
                components:
                  Image:
                  ItemDropHandler:
                  ClipPlayer:
                  SellArea: { itemDropHandler: "@", priceText: "@Price", highlightAnimation: "@" }
                children:
                  Price: { components: { Label: } }
              Zone:
                rect: { anchor: topRight, position: [-200, -200], size: 200 }
                components: { Image:, DropZone: }
              MoneyBox:
                rect: { anchor: top, position: [0, -200], size: 100 }
                components:
                  UITweenPool:
                    { poolKey: MoneyIcons, pooledObject: UI/FlyingIcon, needPoolBeacon: false, needSaveCS: false }
                  MoneyReceivingEffect: { tweenPool: "@", target: "@", trashTr: "@../Sell", speed: 2 }
              Buy:
                rect: { anchor: bottomRight, position: [-120, 100], size: 160 }
                components:
                  Image:
                  Button:
                  BuyLootBoxButton: { button: "@", costText: "@Cost", rewardLootBoxPresenter: "@Advert" }
                children:
                  Cost: { components: { Label: } }
                  Advert:
                    components:
                      Animator:
                        graph: { class: AnimatorGraph, states: { BoxFlashing: {}, BoxRecieved: {}, BoxIdle: {} } }
                      RewardLootBoxPresenter: { animator: "@" }
              PiggyBank:
                rect: { anchor: bottomLeft, position: [120, 100], size: 160 }
                components:
                  Image:
                  Button:
                  Animator: { graph: { class: AnimatorGraph, states: { Idle: {}, Blink: {}, CanTake: {} } } }
                  MoneyBoxPresenter: { collectFill: "@Fill", animator: "@", openButton: "@" }
                children:
                  Fill: { components: { Image: { pointerTarget: false } } }
              Currencies: { extends: UI/Currencies }
        """;

    /// <summary>
    /// Templates that the scene and the popups name by path. "./Item" names another template of
    /// this set, so TimedBox and the three reward places of BoxPopup follow a change to Item.
    /// UnlockButton is two cells wide, and three of them span a row, one for each group of prices.
    /// Tests lean on some names: MoneyBoxTests finds Body/Count and Body/Advert in PiggyPopup, and
    /// takes Advert's active flag, switched by onCanTake and onStillCollecting, as the sign that
    /// the box can be emptied.
    /// </summary>
    private const string Parts = """
        assets:
          # The fight is there for the explosives, and never spawns anybody.
          Nobody:
            components:
              Zombie:
                damageable: "@"
                stateMachineInitializer: "@"
                enemyDetector: "@"
                deathAnimation: "@"
                movement: "@"
                animator: "@"
                ragdoll: "@"
                mainCollider: "@"
                visualHandler: "@"
                moveState: "@"
                attackState: "@"
              DamageableLight:
              StateMachineInitialization:
              ColliderEnemyDetector: { ownDamageable: "@" }
              ZombieDeathAnimation: { ragdoll: "@", hitVelocityEffect: "@" }
              HitVelocityEffect:
              MoveToTarget:
              Animator: { graph: { class: AnimatorGraph, states: { Idle: {} } } }
              Ragdoll: { centerBody: "@" }
              Rigidbody:
              CapsuleCollider:
              ZombieVisualHandler:
                renderer: "@"
                capsuleCollider: "@"
                hitEffectRenderer: "@"
                visualRoot: "@"
                healthBarTr: "@"
                stunEffectTr: "@"
              SkinnedMeshRenderer:
              ParticleRenderer:
              ZombieMoveState: { movement: "@", animator: "@" }
              ZombieAttackState: { enemyDetector: "@", animator: "@", shootPoint: "@", rotatePart: "@" }
              ZombieAnimatorController:

          Tile:
            components:
              Image: { color: "#444444" }
              ItemDropHandler:
              Tile: { itemDropHandler: "@", levelBg: "@Bg" }
            children:
              Bg: { active: false, components: { Image: } }

          Item:
            rect: { size: 140 }
            components:
              Image: { color: clear }
              ItemDropHandler:
              UIDragObject: { raycastImage: "@" }
              ClipPlayer:
                clips:
                  Bounce: { length: 0.6, loop: true, tracks: { Body.scale: { 0: 1, 0.5: 1.1, 1: 1 } } }
                  LootBoxBounceReset: { length: 0.1, tracks: { Body.scale: 1 } }
              ItemFacade:
                itemDropHandler: "@"
                dragObject: "@"
                icon: "@Body/Icon"
                lvlText: "@Body/Level"
                bounceAnimation: "@"
                openRewardObj: "@Body/Waiting"
                betterItemWidget: "@Body/Better"
                body: "@Body"
                glideTime: 0.1
            children:
              Body:
                children:
                  Icon: { components: { Image: { pointerTarget: false } } }
                  Level: { components: { Label: } }
                  Waiting: { active: false }
                  Better: { active: false }
                  Timer: { components: { Label:, TimerView: { textField: "@" } } }

          TimedBox:
            extends: ./Item
            components: { LootBoxItemFacade: { timerView: "@Body/Timer" } }

          UnlockButton:
            rect: { size: [320, 160] }
            components:
              Image:
              Button:
              Animator:
                graph:
                  class: AnimatorGraph
                  states:
                    Idle: {}
                    Unlock: { clip: { length: 0.3, tracks: { .scale: 1 }, events: { 1: Hide } } }
              TileUnlockButton:
                priceUnlockGo: "@Price"
                rewardUnlockGo: "@Reward"
                adsUnlockGo: "@Ads"
                priceField: "@Price/Text"
                adsProgressView: "@Ads"
                animator: "@"
            children:
              Price: { children: { Text: { components: { Label: } } } }
              Reward: {}
              Ads:
                components: { ProgressView: { fill: "@Fill", textField: "@Text" } }
                children:
                  Fill: { components: { Image: { pointerTarget: false } } }
                  Text: { components: { Label: } }

          BoxPopup:
            extends: UI/Dialog
            components:
              RewardLootBoxPopup:
                buttonsBlocker: "@"
                closeButton: "@Body/Close"
                openButton: "@Body/Open"
                adsButton: "@Body/Advert"
                timerView: "@Body/Timer"
                items: ["@Body/Rewards/R0", "@Body/Rewards/R1", "@Body/Rewards/R2"]
                coinAmount: "@Body/Coins"
              ButtonsBlocker: { buttons: ["@Body/Close", "@Body/Open", "@Body/Advert"] }
            children:
              Body/Close: { components: { Button: { onClick: [] } } }
              Body/Open: { extends: UI/GreenButton, rect: { anchor: bottom, position: [0, 120], size: [400, 140] } }
              Body/Advert: { extends: UI/AdvertButton, rect: { anchor: bottom, position: [0, 120], size: [400, 140] } }
              Body/Timer: { rect: { size: [300, 80] }, components: { Label:, TimerView: { textField: "@" } } }
              Body/Coins: { rect: { position: [0, -120], size: [300, 80] }, components: { Label: } }
              Body/Rewards:
                rect: { position: [0, 200], size: [600, 160] }
                components: { RowLayout: { spacing: 20 } }
                children:
                  R0: { extends: ./Item }
                  R1: { extends: ./Item }
                  R2: { extends: ./Item }

          PiggyPopup:
            extends: UI/Dialog
            components:
              MoneyBoxPopup:
                collectFill: "@Body/Fill"
                coinsAmountField: ["@Body/Count"]
                closeButton: "@Body/Close"
                adsButton: "@Body/Advert"
                buttonsBlocker: "@"
                onCanTake: ["@Body/Advert:SetActive(true)"]
                onStillCollecting: ["@Body/Advert:SetActive(false)"]
              ButtonsBlocker: { buttons: ["@Body/Close", "@Body/Advert"] }
            children:
              Body/Close: { components: { Button: { onClick: [] } } }
              Body/Fill: { rect: { size: [600, 60] }, components: { Image: { fillMethod: Horizontal } } }
              Body/Count: { rect: { position: [0, -120], size: [300, 80] }, components: { Label: } }
              Body/Advert: { extends: UI/AdvertButton, rect: { anchor: bottom, position: [0, 120], size: [400, 140] } }

          AdsUnlockButton:
            extends: ./UnlockButton
            components: { AdsTileUnlockButton: }
        """;

    /// <summary>
    /// Bolts4 to Bolts6 inherit the cost of 5 from Bolts1, and Box2, Box3 and Timed1 inherit the
    /// slots and lags of Box1. Both slots hold a single entry of probability 1, so a box that draws
    /// from its table gives Ammo 1 and WarriorMelee 1 without any chance. A lag holds from its
    /// itemLevel up to the next one: a best level of 6 falls under itemLevel 1 and its -2.
    /// LootBoxTests spells out results of these slots and lags, so they have to change together.
    /// </summary>
    private const string Catalogue = """
        assets:
          Club1: { class: ItemPreset, type: WarriorMelee, useType: Replaceable, cost: 10 }
          Club2: { class: ItemPreset, type: WarriorMelee, useType: Replaceable, cost: 20 }
          Club3: { class: ItemPreset, type: WarriorMelee, useType: Replaceable, cost: 40 }
          Bolts1: { class: AmmoItemPreset, type: Ammo, useType: Consumable, cost: 5 }
          Bolts2: { extends: ./Bolts1, cost: 7 }
          Bolts3: { extends: ./Bolts1, cost: 9 }
          Bolts4: { extends: ./Bolts1 }
          Bolts5: { extends: ./Bolts1 }
          Bolts6: { extends: ./Bolts1 }
          Box1:
            class: LootBoxItemPreset
            type: LootBox
            cost: 1
            levelLagConfig:
              class: LevelLagConfig
              levelLagPresets:
                [{ itemLevel: 1, levelLag: -2 }, { itemLevel: 8, levelLag: 2 }, { itemLevel: 10, levelLag: -9 }]
            presets:
              - slots:
                  - { rewardProbabilitySetups: [{ type: Ammo, level: 1, probability: 1 }] }
                  - { rewardProbabilitySetups: [{ type: WarriorMelee, level: 1, probability: 1 }] }
          Box2: { extends: ./Box1 }
          Box3: { extends: ./Box1 }
          Timed1: { extends: ./Box1, type: RewardLootBox }
        """;
}
