/*
 * Moves a level from rest through the walk to the fight, and reports its outcome as events. Init
 * must come first, as it hands over the managers and subscribes to the player's death and the end
 * of the fight. SetLevelStage does the work of each stage; StartFight leaves rest for the
 * transition, whose routine sets the fight stage itself when the walk is over. Nothing here
 * returns to rest after a win: GameStatesManager does that by calling SetLevelStage.
 */
using Tarnhold.Events.Hub;
using Tarnhold.Game.Battle.Effects;
using Tarnhold.Game.Battle.Pickables;
using Tarnhold.Game.Battle.PowerUps;
using Tarnhold.Game.Battle.Travel;
using Tarnhold.Game.Battle.Waves;
using Tarnhold.Game.Boot;
using Tarnhold.Game.Flow.Party;
using Tarnhold.Game.Flow.Progress;
using Tarnhold.Game.Merge.Loot;
using Tarnhold.Game.Merge.MoneyBox;

namespace Tarnhold.Game.Flow.Stages;

/// <summary>
/// Runs a level through its stages: rest, the walk to the horde, and the fight. What follows a win or a loss belongs to
/// the <see cref="GameStatesManager"/>.
/// </summary>
public sealed class GameHandler : Component
{
    [Serialized] private LevelMover _levelMover = null!;
    [Serialized] private PickableRewardManager _pickableReward = null!;
    [Serialized] private LevelStageGameEvent _levelStageGameEvent = null!;
    [Serialized] private ReviveHandler _reviveHandler = null!;
    [Serialized] private StagePreset[] _stagePresets = [];

    private SinglePlayer _player = null!;
    private ItemsManager _itemManager = null!;
    private FightManager _fightManager = null!;
    private CharacterLevelManager _characterLevelManager = null!;
    private MoneyBoxHandler _moneyBoxHandler = null!;

    /// <summary>The parts of a level.</summary>
    public enum Stage
    {
        Fight,

        /// <summary>Time to merge, while zombies trickle in one by one.</summary>
        Rest,

        TransitionBetweenWaves,
    }

    public Stage CurrentStage { get; private set; }

    private static GameSettings Settings => GameSettings.Instance;

    public void Init(
        SinglePlayer player, ItemsManager itemsManager, FightManager fightManager,
        CharacterLevelManager characterLevelManager, PowerUpManager powerUpManager, MoneyBoxHandler moneyBoxHandler)
    {
        _player = player;
        _itemManager = itemsManager;
        _fightManager = fightManager;
        _characterLevelManager = characterLevelManager;
        _moneyBoxHandler = moneyBoxHandler;

        _levelMover.Init(player);
        _reviveHandler.Init(player);
        _pickableReward.Init(_levelMover, powerUpManager);
        player.Killed += Lose;
        fightManager.FightCompleted += Win;
    }

    public void SetLevelStage(Stage stage)
    {
        CurrentStage = stage;
        switch (stage)
        {
            case Stage.Fight:
                _player.MoveToNextPoint(false);
                _fightManager.StartAttack();
                break;
            case Stage.Rest:
                BeginRest();
                break;
            case Stage.TransitionBetweenWaves:
                _itemManager.IsDropLoot = true;
                StartRoutine(PrepareWaves());
                break;
        }

        // Presets and listeners are told after the stage's own step above, so for Rest the waves
        // are set up and LevelLoaded has been raised by now.
        _stagePresets.InvokeFor(CurrentStage);
        _levelStageGameEvent.Raise(CurrentStage);
    }

    /// <summary>Only from rest: a second press on the way would gather a second horde later, unasked.</summary>
    public void StartFight()
    {
        // SetLevelStage changes CurrentStage at once, before the routine has finished its waits,
        // so a second call already fails this test.
        if (CurrentStage == Stage.Rest)
            SetLevelStage(Stage.TransitionBetweenWaves);
    }

    /// <summary>
    /// CurrentStage is left alone, so no stage is set up again by a revival.
    /// </summary>
    public void Revive() => _reviveHandler.Revive();

    public void ClearBattleField() => _fightManager.ClearBattleField();

    protected override void WhenDestroyed()
    {
        // The fields are still null if the component is destroyed before Init has run.
        _fightManager?.FightCompleted -= Win;
        _player?.Killed -= Lose;
    }

    private void BeginRest()
    {
        _player.MoveToNextPoint(false);
        _player.SetCustomAttackRadiusForRangedWeapon(Settings.AttackViewForRestStage);

        // LevelData follows the stored count of completed levels, so the win must be stored before
        // the next rest. With 5 levels in a location and 7 completed, it is the level at index 2
        // of location 1.
        var level = _characterLevelManager.LevelData;
        _fightManager.SetupWaves(level.Waves, level.DelayBetweenWaves);
        _fightManager.StartInfiniteWave(_characterLevelManager.LocationExtensionData.IniniteWave);
        // Loot is off for the whole rest; the transition turns it on again, and it stays on
        // through the fight.
        _itemManager.IsDropLoot = false;
        EventManager.Invoke(GameStatesEM.LevelLoaded);
    }

    private IEnumerator<Wait> PrepareWaves()
    {
        _player.ResetCustomSettings();
        _pickableReward.SetPickReward(_characterLevelManager.LevelData.PickableReward);
        var hasReward = _pickableReward.TrySpawnReward();

        // The endless wave is stopped only after this wait, and the reward is waited for only if
        // one was spawned, as otherwise there is nothing to pick up.
        yield return Wait.For(_fightManager.WaitForKillLastZombie());
        _fightManager.StopInfiniteWave();
        if (hasReward)
            yield return Wait.For(_pickableReward.WaitingForPickReward());

        // The fight manager starts its fight before the delay and the walk, but StartAttack comes
        // only with the Fight stage at the end.
        _fightManager.StartFight();
        yield return Wait.Seconds(Settings.DelayForTransition);
        yield return Wait.For(_levelMover.MoveLevel(Settings.TransitionTime));
        SetLevelStage(Stage.Fight);
    }

    private void Win()
    {
        // Healing and money come before the event, because GameStatesManager answers it with a
        // save, which should find them done.
        _player.Health(Settings.RecoverHealthAfterFight);
        _moneyBoxHandler.DropMoney(_player.Transform.Position);
        EventManager.Invoke(MainEnumEvent.Win);
    }

    private static void Lose() => EventManager.Invoke(MainEnumEvent.Fail);
}
