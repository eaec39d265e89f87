/*
 * Puts two ways out of a lost fight on one popup: a restart, from the close button or the timed
 * exit, and a revival once a rewarded advert succeeds. OnAwake wires the buttons; OnStart starts
 * the wait and announces the offer.
 */
using Tarnhold.Economy.Adverts;
using Tarnhold.Engine.Interface;
using Tarnhold.Events.Hub;
using Tarnhold.UI.Widgets;

namespace Tarnhold.Game.Flow.Popups;

/// <summary>Offers a fallen party a revival for an advert, or a fresh start of the level.</summary>
public sealed class LosePopup : TimedExitPopup
{
    private const string ReviveExit = "Revive";

    [Serialized] private ButtonsBlocker _buttonsBlocker = null!;
    [Serialized] private Button _closeButton = null!;
    [Serialized] private Button _reviveButton = null!;

    public void RestartLevel()
    {
        StopExitWait();
        EventManager.Invoke(GameStatesEM.Restart);
        Close();
    }

    public void RevivePlayer() =>
        _buttonsBlocker.AskForAdvert(AdRewardType.Reward_RevivePlayer, LeaveRevived, _reviveButton.Transform.Position);

    protected override void OnAwake()
    {
        _closeButton.OnClick.AddListener(RestartLevel);
        _reviveButton.OnClick.AddListener(RevivePlayer);
    }

    protected override void OnStart()
    {
        StartExitWait(RestartLevel);
        AdsManager.RaiseAdOffer(AdRewardType.Reward_RevivePlayer);
    }

    private void LeaveRevived()
    {
        // Asking for the advert does not stop the exit wait, so the timed restart may have closed
        // the popup before the reward arrives.
        if (IsClosed)
            return;

        CloseWithTransition(ReviveExit);
        Close();
    }
}
