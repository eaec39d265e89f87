using Tarnhold.Engine.Interface;

namespace Tarnhold.Economy.Purchases;

/// <summary>An entry of the shop: one product with its price, its amount and the button that buys it.</summary>
public sealed class ProductPresenter : Component
{
    [Serialized] private ProductSelector _selector = null!;
    [Serialized] private Button _button = null!;
    [Serialized] private Label _priceText = null!;
    [Serialized] private Label _valueText = null!;
    [Serialized] private string _valuePrefix = "";

    protected override void WhenCreated() => _button.OnClick.AddListener(Purchase);

    protected override void WhenStarted()
    {
        var product = _selector.Present(_button, _priceText);
        _valueText.Text = product is null ? "" : $"{_valuePrefix}{product.Definition.FirstQuantity}";
    }

    private void Purchase()
    {
        _button.Interactable = false;
        IAPManager.Instance.HandlePurchase(_selector.Id, _ => _button.Interactable = true);
    }
}
