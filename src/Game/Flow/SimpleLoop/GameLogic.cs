/*
 * Drives a level from preparation to its result through events. WhenStarted raises Restart, which
 * prepares the level and asks for the start popup; the closing of that popup raises StartGame, and
 * only then does the state handler report a started game. A win or a loss ends the game at once
 * and asks for its popup after a delay, and the popup's event leads back into NextLevel or
 * Restart.
 */
using Tarnhold.App.Progression;
using Tarnhold.Economy.Currencies;
using Tarnhold.Economy.Tracking;
using Tarnhold.Events.Hub;
using Tarnhold.Foundation.Components;
using Tarnhold.Presentation.Sound;
using Tarnhold.UI.Popups;

namespace Tarnhold.Game.Flow.SimpleLoop;

/// <summary>
/// A simple game loop over the <see cref="LegacyLevelManager"/>. Never place it beside a
/// <see cref="Stages.GameStatesManager"/>, which would answer its start by reloading the scenes.
/// </summary>
public sealed class GameLogic : ExtendedMonoBehavior
{
    private static readonly RunLocal<GameLogic?> Latest = new();

    private readonly EventDisposal _dispose = new();

    [Serialized] private InGameEarnedCurrency _earned = null!;

    public static GameLogic? Instance => Latest.Value;

    [Serialized] public GameStateHandler States { get; private set; } = null!;

    public void Restart()
    {
        PrepareGame();
        StartGame();
    }

    /// <summary>
    /// Unlocks first, so that the preparation reads the level data after the change. It raises the
    /// event instead of calling Restart, which lets other listeners hear it too.
    /// </summary>
    public void NextLevel()
    {
        LegacyLevelManager.UnlockNextLevel();
        EventManager.Invoke(GameStatesEM.Restart);
    }

    public void LevelWin()
    {
        // EndGame below clears IsStarted through the state handler, so a second win, or a loss
        // after the win, stops here until the next StartGame.
        if (!States.IsStarted)
            return;

        PlayerStats.WinsCount++;
        EventManager.Invoke(GameStatesEM.EndGame);
        EventManager.Invoke(GameStatesEM.OnWin);
        InvokeAtTime(PopupsConfig.Instance.AfterWin, () =>
        {
            // The reward is generated when the delay is over, not at the moment of the win.
            SoundPlayer.PlaySoundFx("Win");
            EventManager.Invoke(PopupsEnum.OpenWinPopup, _earned.GenerateReward());
        });
    }

    public void LevelFail()
    {
        if (!States.IsStarted)
            return;

        EventManager.Invoke(GameStatesEM.EndGame);
        EventManager.Invoke(GameStatesEM.OnFail);
        InvokeAtTime(PopupsConfig.Instance.AfterLose, () =>
        {
            SoundPlayer.PlaySoundFx("Lose");
            EventManager.Invoke(PopupsEnum.OpenLosePopup);
        });
    }

    /// <summary>
    /// The handler ignores the argument and flips its own value, so each Pause event toggles: the
    /// first pauses, the second resumes.
    /// </summary>
    public void SetPause() => States.SetPause(!States.IsPaused);

    /// <summary>Takes the first state handler and earnings counter among the children.</summary>
    public void Reset()
    {
        States = SceneObject.GetComponentInChildren<GameStateHandler>()!;
        _earned = SceneObject.GetComponentInChildren<InGameEarnedCurrency>()!;
    }

    protected override void WhenCreated()
    {
        Latest.Value = this;
        EventManager.Add(GameStatesEM.NextLevel, NextLevel).AddTo(_dispose);
        EventManager.Add(GameStatesEM.Restart, Restart).AddTo(_dispose);
        EventManager.Add(MainEnumEvent.Win, LevelWin).AddTo(_dispose);
        EventManager.Add(MainEnumEvent.Fail, LevelFail).AddTo(_dispose);
        EventManager.Add(MainEnumEvent.Pause, SetPause).AddTo(_dispose);
    }

    protected override void WhenStarted() => EventManager.Invoke(GameStatesEM.Restart);

    protected override void WhenDestroyed() => _dispose.Dispose();

    private static void PrepareGame()
    {
        // Clear goes out before the preparation events, which would otherwise have their work
        // cleared away.
        EventManager.Invoke(MainEnumEvent.Clear);
        EventManager.Invoke(MainEnumEvent.PrepareLevel, LegacyLevelManager.CurrentLevelData);
        EventManager.Invoke(MainEnumEvent.PreparePlayer, LegacyLevelManager.CurrentLevelData);
        EventManager.Invoke(MainEnumEvent.PrepareGame);
        LegacyLevelManager.Restart();
    }

    private static void StartGame()
    {
        // Both counters rise when the start popup is asked for, before play begins, so a restart
        // counts as another play.
        PlayerStats.PlaysCount++;
        GlobalParameters.AttemptCount++;
        EventManager.Invoke(PopupsEnum.OpenStartGame);
    }
}
