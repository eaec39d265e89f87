using Tarnhold.Economy.Shop;

namespace Tarnhold.Economy.Samples;

/// <summary>
/// Shows how a list sells an item: a tap buys what it offers, and once it has nothing left to sell, a tap selects
/// the item. Wire a button to <see cref="Tap"/>.
/// </summary>
public sealed class SampleShopEntry : Component
{
    [Serialized] private ShopItem _item = null!;
    [Serialized] private SampleSelectionContext _context = null!;
    [Serialized] private SamplePriceView[] _priceViews = [];

    public void Tap()
    {
        if (_item.Offer is null)
            _context.Select(_item);
        else if (ShopHandler.TryBuy(_item))
            ShowPrice();
    }

    protected override void WhenEnabled() => ShowPrice();

    private void ShowPrice()
    {
        foreach (var view in _priceViews)
            view.Show(_item.Offer?.Price);
    }
}

/// <summary>Keeps one item of a list selected at a time.</summary>
public sealed class SampleSelectionContext : Component
{
    public ShopItem? Current { get; private set; }

    public void Select(ShopItem item)
    {
        Current?.Selected?.Deselect();
        Current = item;
        item.Selected?.Select();
    }
}
