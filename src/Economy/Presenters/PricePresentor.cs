using Tarnhold.Economy.Products;
using Tarnhold.UI.Selection;

namespace Tarnhold.Economy.Presenters;

/// <summary>Shows a price in each of its views that can, and hides the rest.</summary>
public class PriceUI : UIBehaviour
{
    [Serialized] private PriceVisualizerBase[] _prices = [];

    public void SetPrice(IPrice? price, bool canBuy)
    {
        foreach (var view in _prices)
        {
            var fits = view.CanShowPrice(price);
            view.SetActive(fits);
            if (fits)
                view.Show(price, canBuy);
        }
    }
}

/// <summary>A <see cref="PriceUI"/> that can ask the price itself whether the player can pay.</summary>
public sealed class PricePresentor : PriceUI
{
    public void UpdateView(IPrice? price) => SetPrice(price, price?.IsCanBuy() ?? true);

    public void UpdateView(IPrice? price, bool canBuy) => SetPrice(price, canBuy);
}
