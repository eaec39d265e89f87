using Tarnhold.Economy.Adverts;
using Tarnhold.UI.Widgets;

namespace Tarnhold.Tests.Economy.Adverts;

/// <summary>
/// An advert button as the game's popups have it: its group stays blocked until the request has ended.
/// </summary>
public sealed class AdvertAsker : Component
{
    [Serialized] private ButtonsBlocker _blocker = null!;

    public event Action<string>? Ended;

    public void Ask()
    {
        _blocker.Block = true;
        AdsManager.GetReward(
            new RewardInstructions
            {
                RewardType = AdRewardType.Reward_FreeCoins,
                OnSuccess = () => End("success"),
                OnCancel = () => End("cancel"),
                OnNotAvailable = () => End("unavailable"),
            },
            Transform.Position);
    }

    private void End(string how)
    {
        _blocker.Block = false;
        Ended?.Invoke(how);
    }
}
