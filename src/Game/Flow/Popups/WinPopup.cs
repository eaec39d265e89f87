/*
 * Shows the reward of a won level and raises the event for the next one, on a call or after the
 * timed exit that Initialize starts.
 */
using Tarnhold.App.Progression;
using Tarnhold.Economy.Products;
using Tarnhold.Engine.Interface;
using Tarnhold.Events.Hub;

namespace Tarnhold.Game.Flow.Popups;

/// <summary>Celebrates a won level and leads to the next.</summary>
public sealed class WinPopup : TimedExitPopup
{
    [Serialized] private Label? _cointsCount;

    public CurrencyReward? Reward { get; private set; }

    public void Initialize(CurrencyReward reward)
    {
        Reward = reward;
        _cointsCount?.Text = $"{reward.Count}";
        StartExitWait(NextLevel);
    }

    public void NextLevel()
    {
        StopExitWait();
        GlobalParameters.DoubleLevelNumber++;
        Close();
        EventManager.Invoke(GameStatesEM.NextLevel);
    }

    /// <summary>
    /// The exit wait is not stopped here; its own check of IsClosed keeps it from calling NextLevel
    /// afterwards.
    /// </summary>
    public void RestartLevel()
    {
        EventManager.Invoke(GameStatesEM.Restart);
        Close();
    }
}
