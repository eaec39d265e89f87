using Tarnhold.App.MainScenes;
using Tarnhold.App.Startup;
using Tarnhold.Economy.Adverts;
using Tarnhold.Economy.Reporting;
using Tarnhold.Engine.Storage;
using Tarnhold.Events.Hub;
using Tarnhold.Foundation.Components;
using Tarnhold.Game.Flow.Progress;
using Tarnhold.Game.Meta;
using Tarnhold.Persistence.Saving;

namespace Tarnhold.Game.Flow.Stages;

/// <summary>
/// Turns the end of a fight into the steps between levels. A win is stored as it happens; for the rest, the popup
/// graph and the popups say when, and each of their events is answered at most once a level.
/// </summary>
public sealed class GameStatesManager : ExtendedMonoBehavior
{
    private readonly EventDisposal _disposal = new();

    private CharacterLevelManager _levelManager = null!;
    private GameHandler _gameHandler = null!;
    private bool _gameEnded;
    private bool _progressUpdated;
    private bool _hordeBeaten;
    private bool _winKept;

    public void Init(CharacterLevelManager levelManager, GameHandler gameHandler)
    {
        (_levelManager, _gameHandler) = (levelManager, gameHandler);
        EventManager.Add(GameStatesEM.NextLevel, NextLevel).AddTo(_disposal);
        EventManager.Add(GameStatesEM.Restart, Restart).AddTo(_disposal);
        EventManager.Add(GameStatesEM.Revive, Revive).AddTo(_disposal);
        EventManager.Add(MainEnumEvent.Win, LevelWin).AddTo(_disposal);
        EventManager.Add(MainEnumEvent.Fail, LevelFail).AddTo(_disposal);
        EventManager.Add(GameStatesEM.UpdateWinProgress, UpdateWinProgress).AddTo(_disposal);
        EventManager.Add(GameStatesEM.UpdateLoseProgress, UpdateLoseProgress).AddTo(_disposal);
    }

    public void LevelWin()
    {
        _hordeBeaten = true;
        if (_gameEnded)
            return;

        _gameEnded = true;
        MetaGameConfig.Instance.UnlockItem();
        EventManager.Invoke(GameStatesEM.OnWin);
        KeepWin();
    }

    public void LevelFail()
    {
        if (_gameEnded)
            return;

        _gameEnded = true;
        EventManager.Invoke(GameStatesEM.OnFail);
    }

    public void UpdateWinProgress()
    {
        if (_progressUpdated)
            return;

        KeepWin();
        MetaGameConfig.Instance.ApplyProgress();
        _progressUpdated = true;
    }

    public void UpdateLoseProgress()
    {
        if (_progressUpdated)
            return;

        SaveManager.InvokeSave();
        _progressUpdated = true;
    }

    public void NextLevel()
    {
        _gameEnded = _progressUpdated = _hordeBeaten = _winKept = false;
        _levelManager.BeginNextLevel();
        if (IsInterstitialDue(_levelManager.ActualLevelValue - 1))
            AdsManager.ShowInterstitial();

        _gameHandler.SetLevelStage(GameHandler.Stage.Rest);
        if (!_levelManager.NeedChangeEnvironmentScene)
            return;

        _gameHandler.ClearBattleField();
        ProjectContext.Instance.SplashScreen.Execute(new SwitchEnvironment());
    }

    /// <summary>The reloaded scene brings a new manager, so nothing needs clearing here.</summary>
    public void Restart()
    {
        AdsManager.ShowInterstitial();
        ProjectContext.Instance.SplashScreen.Execute(new LoadingMainScenes(unloadBefore: true));
    }

    public void Revive()
    {
        _gameEnded = _progressUpdated = false;

        // A shot still in the air can fell the last zombie after the party. No later kill would end that fight.
        var isAlreadyWon = _hordeBeaten;
        _gameHandler.Revive();
        if (isAlreadyWon)
            LevelWin();
    }

    protected override void WhenDestroyed() => _disposal.Dispose();

    /// <summary>
    /// Stores the level as won from its last kill on, and waits for the disk: the popups come seconds later, and a
    /// crash before them would hand the player the same level again. The earned hero is stored by its unlock, and
    /// joins the party when the popup shows.
    /// </summary>
    private void KeepWin()
    {
        if (_winKept)
            return;

        _winKept = true;
        if (_levelManager.ActualLevelValue == 1)
            EventManager.Invoke(AnalyticEvent.Progression, ProgressionEvents.PlayerFinishedFirstLevel);
        SaveManager.InvokeSave();
        _levelManager.UnlockNextLevel();
        Preferences.Flush();
    }

    private static bool IsInterstitialDue(int completedLevels)
    {
        var every = AdsConfig.Instance.EveryLevelShowInterstitial;
        return completedLevels != 0 && every != 0 && completedLevels % every == 0;
    }
}
