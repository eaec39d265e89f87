using Tarnhold.Economy.Adverts;
using Tarnhold.Game.Boot;
using Tarnhold.Game.Merge.Boxes;

namespace Tarnhold.Game.Meta.FirstSteps;

/// <summary>Reports that the loot box for an advert is on offer, whenever its button comes into sight.</summary>
public sealed class RewardLootBoxAnalytic : Component
{
    private RewardLootBoxPresenter Presenter => field ??= SceneObject.RequireComponent<RewardLootBoxPresenter>();

    public void TryReportOffer()
    {
        if (GameContext.InstanceExists && GameContext.Instance.LevelManager is { ActualLevelValue: > 1 }
            && SceneObject.ActiveInHierarchy && !Presenter.HasLootBox)
        {
            AdsManager.RaiseAdOffer(AdRewardType.Reward_BuyLootBox);
        }
    }

    protected override void WhenEnabled() => TryReportOffer();
}
