using Tarnhold.Economy.Adverts;
using Tarnhold.UI.Widgets;

namespace Tarnhold.Game.Flow.Popups;

/// <summary>The rewarded advert that a popup's button asks for, with the popup's buttons blocked meanwhile.</summary>
public static class PopupAdverts
{
    /// <summary>
    /// A cancelled or missing advert frees the buttons again; after a success they stay blocked, since what the reward
    /// does next, most often closing the popup, is the popup's own business.
    /// </summary>
    public static void AskForAdvert(this ButtonsBlocker buttons, AdRewardType type, Action onSuccess, Vector3 from)
    {
        buttons.Block = true;
        var request = new RewardInstructions
        {
            RewardType = type,
            OnSuccess = onSuccess,
            OnCancel = () => buttons.Block = false,
            OnNotAvailable = () => buttons.Block = false,
        };
        AdsManager.GetReward(request, from);
    }
}
