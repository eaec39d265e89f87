using Tarnhold.Economy.Products;
using Tarnhold.Engine.Interface;

namespace Tarnhold.Economy.Samples;

/// <summary>Shows one kind of price, and hides its object for any other.</summary>
public abstract class SamplePriceView : Component
{
    public void Show(IPrice? price) => SceneObject.SetActive(TryShow(price));

    protected abstract bool TryShow(IPrice? price);
}

/// <summary>Stands for something that costs nothing.</summary>
public sealed class SampleFreePriceView : SamplePriceView
{
    protected override bool TryShow(IPrice? price) => price is Free;
}

/// <summary>Shows an amount and the icon of its currency.</summary>
public sealed class SampleCurrencyPriceView : SamplePriceView
{
    [Serialized] private Label _count = null!;
    [Serialized] private Image? _icon;

    protected override bool TryShow(IPrice? price)
    {
        if (price is not CurrencyPrice amount)
            return false;

        _count.Text = $"{amount.Count}";
        _icon?.Sprite = amount.Currency.ShopIcon;
        return true;
    }
}
