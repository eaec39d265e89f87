using System.Globalization;
using Tarnhold.Economy.Products;
using Tarnhold.Engine.Interface;
using Tarnhold.UI.Selection;

namespace Tarnhold.Economy.Presenters;

/// <summary>Shows the prices of some kinds.</summary>
public abstract class PriceVisualizerBase : UIBehaviour
{
    public abstract bool CanShowPrice(IPrice? price);

    public abstract void Show(IPrice? price, bool canBuy);
}

/// <summary>Shows the prices of one kind.</summary>
public abstract class PriceVisualizer<T> : PriceVisualizerBase where T : IPrice
{
    public sealed override bool CanShowPrice(IPrice? price) => price is T own && CanShowPrice(own);

    public sealed override void Show(IPrice? price, bool canBuy) => Show((T)price!, canBuy);

    public virtual bool CanShowPrice(T price) => true;

    public abstract void Show(T price, bool canBuy);
}

/// <summary>Shows an amount beside its currency's icon, in another colour when the player cannot pay it.</summary>
public sealed class CurrencyPriceVisualizer : PriceVisualizer<CurrencyPrice>
{
    [Serialized] private Label _text = null!;
    [Serialized] private string _textFormat = "x{0}";
    [Serialized] private Image _icon = null!;
    [Serialized] private Color _canBuyColor = Color.White;
    [Serialized] private Color _cannotBuyColor = Color.Red;

    public override void Show(CurrencyPrice price, bool canBuy)
    {
        _text.Text = string.Format(CultureInfo.InvariantCulture, _textFormat, price.Count);
        _text.Color = canBuy ? _canBuyColor : _cannotBuyColor;
        _icon.Sprite = price.Currency.ShopIcon;
    }
}

/// <summary>In sight when there is nothing to pay. Its look never changes.</summary>
public sealed class FreePriceVisualizer : PriceVisualizerBase
{
    public override bool CanShowPrice(IPrice? price) => price is null or Free;

    public override void Show(IPrice? price, bool canBuy)
    {
    }
}
