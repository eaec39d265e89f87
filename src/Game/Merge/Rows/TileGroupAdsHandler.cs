using Tarnhold.Economy.Adverts;

namespace Tarnhold.Game.Merge.Rows;

/// <summary>Unlocks a group once enough adverts have been seen anywhere, or when adverts are removed.</summary>
public sealed class TileGroupAdsHandler : TileGroupHandler
{
    public TileGroupAdsHandler(TileGroupPreset preset, GroupData groupData)
        : base(preset, groupData)
    {
        AdsManager.InterstitialShowed += CountAdvert;
        AdsManager.RewardShowed += OnRewardShowed;
        AdsManager.HasAdsValueChanged += OnHasAdsValueChanged;
    }

    public int Target => Preset.Value;

    public int Current => GroupData.Progress;

    public override bool CanUnlock => Current >= Target || AdsManager.AdsDisabled;

    public override bool IsUnlock => GroupData.IsUnlock |= AdsManager.AdsDisabled;

    /// <summary>A press does nothing for this kind.</summary>
    public override void Unlock()
    {
    }

    public override void Dispose()
    {
        AdsManager.InterstitialShowed -= CountAdvert;
        AdsManager.RewardShowed -= OnRewardShowed;
        AdsManager.HasAdsValueChanged -= OnHasAdsValueChanged;
        base.Dispose();
    }

    private void OnRewardShowed(AdRewardType placement) => CountAdvert();

    private void CountAdvert()
    {
        if (IsUnlock)
            return;

        GroupData.Progress++;
        Report();
    }

    private void OnHasAdsValueChanged()
    {
        if (AdsManager.AdsDisabled && !GroupData.IsUnlock)
            Report();
    }

    private void Report()
    {
        // Marked before the button hears, because it checks at once when its counter icon cannot fly.
        GroupData.IsUnlock = CanUnlock;
        OnProgressUpdated();
        if (CanUnlock)
            OnUnlocked();
    }
}
