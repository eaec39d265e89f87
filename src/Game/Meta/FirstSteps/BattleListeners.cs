/*
 * Watches weapons, stages and kills for a new player's first steps in battle.
 * AnalyticListenersHandler passes the shared PlayerData to Init, which subscribes only while
 * IsDone is false. A step is then marked in that data and raised as a progression event, which
 * FTUECustomEvents sends on.
 */
using Tarnhold.Economy.Reporting;
using Tarnhold.Game.Battle.Waves;
using Tarnhold.Game.Battle.Weapons;
using Tarnhold.Game.Flow.Stages;

namespace Tarnhold.Game.Meta.FirstSteps;

/// <summary>Reports the party's first shot.</summary>
public sealed class ShootAnalyticListener : PlayerActionListener
{
    [Serialized] private WeaponController[] _weapons = [];

    protected override bool IsDone => PlayerData.WasFirstShoot;

    protected override void Subscribe() => Array.ForEach(_weapons, weapon => weapon.Shooted += OnShot);

    protected override void Unsubscribe() => Array.ForEach(_weapons, weapon => weapon.Shooted -= OnShot);

    /// <summary>
    /// The first shot from any of the weapons ends the listening on all of them. The ref argument
    /// needs WasFirstShoot to stay a field, as a property cannot be passed that way.
    /// </summary>
    private void OnShot() => ReportOnce(ref PlayerData.WasFirstShoot, ProgressionEvents.CharacterFirstShoot);
}

/// <summary>Reports the first time that the party sets out for a fight.</summary>
public sealed class StartFightActionListener : PlayerActionListener
{
    [Serialized] private LevelStageGameEvent _levelStageGameEvent = null!;

    protected override bool IsDone => PlayerData.StartedFightOnce;

    protected override void Subscribe() => _levelStageGameEvent.AddListener(OnStageChanged);

    protected override void Unsubscribe() => _levelStageGameEvent.RemoveListener(OnStageChanged);

    private void OnStageChanged(GameHandler.Stage stage)
    {
        // Other stages are ignored and leave the listener subscribed.
        if (stage == GameHandler.Stage.TransitionBetweenWaves)
            ReportOnce(ref PlayerData.StartedFightOnce, ProgressionEvents.PlayerStartedFight);
    }
}

/// <summary>Reports the first and the second kill.</summary>
public sealed class KillsAnalyticListener : PlayerActionListener
{
    [Serialized] private FightManager _fightManager = null!;

    protected override bool IsDone => PlayerData.KilledZombies >= 3;

    protected override void Subscribe() => _fightManager.KilledZombie += OnKilled;

    protected override void Unsubscribe() => _fightManager.KilledZombie -= OnKilled;

    private void OnKilled()
    {
        // The count is raised before the test, so the first kill is 1. It is part of the saved
        // data, so a second kill in a later run is still known as the second.
        switch (++PlayerData.KilledZombies)
        {
            case 1:
                Report(ProgressionEvents.PlayerKilledFirstZombie);
                break;
            case 2:
                Report(ProgressionEvents.PlayerKilledSecondZombie);
                // ReportOnce works with a flag, not a count, so this listener has to stop itself.
                StopListening();
                break;
        }
    }
}
