using Tarnhold.Engine.Interface;

namespace Tarnhold.Economy.Purchases;

/// <summary>Names a product of the store.</summary>
public sealed class ProductSelector
{
    private const string UnavailableText = "Unavailable";

    [Serialized] private string _productId = null!;

    public string Id => _productId;

    /// <summary>Looks the product up and shows its price, or else that it cannot be had.</summary>
    public StoreProduct? Present(Button buyButton, Label priceText)
    {
        var product = IAPManager.InstanceExists ? IAPManager.Instance.GetProduct(Id) : null;
        priceText.Text = product is null ? UnavailableText : product.LocalizedPrice ?? "";
        buyButton.Interactable = product is not null;
        return product;
    }
}
