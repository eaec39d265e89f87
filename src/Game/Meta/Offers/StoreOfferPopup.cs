using Tarnhold.Economy.Adverts;
using Tarnhold.Economy.Purchases;
using Tarnhold.Engine.Interface;
using Tarnhold.UI.Popups;

namespace Tarnhold.Game.Meta.Offers;

/// <summary>
/// An offer that includes the removal of adverts, and so goes away once they are removed. It may stand alone, or as a
/// card inside the shop.
/// </summary>
public abstract class StoreOfferPopup : Popup
{
    private readonly List<Button> _buyButtons = [];

    [Serialized] private Button? _closeButton;

    /// <summary>Off for a card, which only disappears.</summary>
    [Serialized] private bool _isCloseWhenHide;

    protected sealed override void OnAwake() => _closeButton?.OnClick.AddListener(Close);

    protected sealed override void OnStart()
    {
        if (!AdsManager.AdsDisabled)
            ShowProducts();
        else
            Hide();
    }

    protected override void EachFrame()
    {
        // A card may have been bought through its neighbour.
        if (AdsManager.AdsDisabled)
            Hide();
    }

    protected abstract void ShowProducts();

    /// <summary>Shows the product's price and has the button buy it. Null when it cannot be had.</summary>
    protected ProductDefinition? Sell(ProductSelector selector, Button button, Label priceText)
    {
        if (selector.Present(button, priceText) is not { } product)
            return null;

        _buyButtons.Add(button);
        button.OnClick.AddListener(() => Buy(selector.Id));
        return product.Definition;
    }

    protected void Hide()
    {
        if (_isCloseWhenHide)
            Close();
        else
            SceneObject.SetActive(false);
    }

    private void Buy(string productId)
    {
        AllowBuying(false);
        IAPManager.Instance.HandlePurchase(productId, result =>
        {
            if (result == PurchaseResult.Success)
                Hide();
            else
                AllowBuying(true);
        });
    }

    private void AllowBuying(bool isAllowed) => _buyButtons.ForEach(button => button.Interactable = isAllowed);
}
