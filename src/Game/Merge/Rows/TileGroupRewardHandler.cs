using Tarnhold.Economy.Adverts;
using Tarnhold.Economy.Presenters;

namespace Tarnhold.Game.Merge.Rows;

/// <summary>Unlocks a group for one rewarded advert.</summary>
public sealed class TileGroupRewardHandler(TileGroupPreset preset, GroupData groupData)
    : TileGroupHandler(preset, groupData)
{
    private bool _isAsking;

    /// <summary>Where a spent Skipit flies to.</summary>
    public Component? View { get; set; }

    /// <summary>Whether it can be done without watching.</summary>
    public override bool CanUnlock => AdsManager.HasSkipits;

    public override void Unlock()
    {
        // A second press during a Skipit's flight would spend another.
        if (IsUnlock || _isAsking)
            return;

        _isAsking = true;
        var request = new RewardInstructions
        {
            RewardType = AdRewardType.Reward_UnlockTiles,
            OnSuccess = OnUnlocked,
            OnCancel = () => _isAsking = false,
            OnNotAvailable = () => _isAsking = false,
        };
        AdsManager.GetReward(request, View?.Transform.Position ?? CurrenciesManager.ScreenCenter);
    }
}
