/*
 * Supplies the two products for the offer that StoreOfferPopup runs: the base calls ShowProducts
 * at its start only while adverts are enabled, and its Sell ties each product to a button and a
 * price label.
 */
using Tarnhold.Economy.Purchases;
using Tarnhold.Engine.Interface;

namespace Tarnhold.Game.Meta.Offers;

/// <summary>Sells the removal of adverts, alone or with Skipits.</summary>
public sealed class RemoveAdsPopup : StoreOfferPopup
{
    [Serialized] private ProductSelector _noAdsId = null!;
    [Serialized] private ProductSelector _noAdsWithSkipitsId = null!;
    [Serialized] private Button _buyNoAds = null!;
    [Serialized] private Button _buyNoAdsWithSkipits = null!;
    [Serialized] private Label _priceNoAdsText = null!;
    [Serialized] private Label _priceNoAdsWithSkipitsText = null!;
    [Serialized] private Label _skipitsValueText = null!;

    protected override void ShowProducts()
    {
        Sell(_noAdsId, _buyNoAds, _priceNoAdsText);
        var bundle = Sell(_noAdsWithSkipitsId, _buyNoAdsWithSkipits, _priceNoAdsWithSkipitsText);
        // Sell gives null for a bundle that cannot be had, and the label then becomes empty.
        _skipitsValueText.Text = $"{bundle?.FirstQuantity}";
    }
}
