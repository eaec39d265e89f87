/*
 * Pays out gold in one of two sizes and closes. The free button calls Pay directly, with 125 by
 * default; the advert button hands Pay to the buttons blocker as a callback, with 500 by default.
 * Pay sends the gold through the dropper, so Init must have supplied it.
 */
using Tarnhold.Economy.Adverts;
using Tarnhold.Economy.Currencies;
using Tarnhold.Engine.Interface;
using Tarnhold.Game.Flow.Popups;
using Tarnhold.Game.Merge.Loot;
using Tarnhold.UI.Popups;
using Tarnhold.UI.Widgets;

namespace Tarnhold.Game.Battle.Pickables;

/// <summary>Gold found on the road: a little for nothing, or more for an advert.</summary>
public sealed class CoinRewardPopup : Popup
{
    [Serialized] private ButtonsBlocker _buttonsBlocker = null!;
    [Serialized] private Button _freeButton = null!;
    [Serialized] private Button _adsButton = null!;
    [Serialized] private int _amount = 125;
    [Serialized] private int _rewardAmount = 500;

    private ItemsDropper _itemsDropper = null!;

    public void Init(ItemsDropper itemsDropper) => _itemsDropper = itemsDropper;

    protected override void OnAwake()
    {
        _freeButton.OnClick.AddListener(() => Pay(_amount));
        _adsButton.OnClick.AddListener(WatchAdvert);
    }

    /// <summary>
    /// Announces the offer when the popup starts, under the same reward type that WatchAdvert later
    /// asks for.
    /// </summary>
    protected override void OnStart() => AdsManager.RaiseAdOffer(AdRewardType.Reward_FreeCoins);

    private void WatchAdvert() =>
        _buttonsBlocker.AskForAdvert(
            AdRewardType.Reward_FreeCoins, () => Pay(_rewardAmount), _adsButton.Transform.Position);

    private void Pay(int amount)
    {
        // Set before paying, so that a second click while the popup closes does not pay again.
        _buttonsBlocker.Block = true;
        _itemsDropper.CollectCurrency(CurrencyType.Gold, amount, Transform.Position, false);
        Close();
    }
}
