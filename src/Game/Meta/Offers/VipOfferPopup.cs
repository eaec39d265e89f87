/*
 * Shows the VIP product with its gold and Skipits amounts, and passes the time left to the timer
 * each frame. ShowProducts, which StoreOfferPopup calls at its start while adverts are enabled,
 * also fetches the handler that owns the countdown. Without a handler, or once the time is up, the
 * next frame hides the popup.
 */
using Tarnhold.Economy.Purchases;
using Tarnhold.Engine.Interface;
using Tarnhold.Game.Boot;
using Tarnhold.UI.Counters;

namespace Tarnhold.Game.Meta.Offers;

/// <summary>Sells the VIP bundle for as long as its countdown runs.</summary>
public sealed class VipOfferPopup : StoreOfferPopup
{
    [Serialized] private ProductSelector _productId = null!;
    [Serialized] private Button _purchaseButton = null!;
    [Serialized] private Label _priceText = null!;
    [Serialized] private Label _skipitsValueText = null!;
    [Serialized] private Label _goldValueText = null!;
    [Serialized] private TimerView _timerView = null!;

    private VipOfferHandler? _handler;

    protected override void ShowProducts()
    {
        _handler = GameContext.InstanceExists ? GameContext.Instance.VipOfferHandler : null;
        // If Sell returns null, there are no payouts to go through and both amount labels keep the
        // text they had.
        foreach (var payout in Sell(_productId, _purchaseButton, _priceText)?.Payouts ?? [])
        {
            if (payout.Subtype == Payout.Gold)
                _goldValueText.Text = $"+{payout.Quantity}";
            else if (payout.Subtype == Payout.Skipits)
                _skipitsValueText.Text = $"+{payout.Quantity}";
        }
    }

    protected override void EachFrame()
    {
        base.EachFrame();
        if (_handler is { LeftTimeForOffer: > 0 and var left })
            _timerView.UpdateTime(left);
        else
            Hide();
    }
}
