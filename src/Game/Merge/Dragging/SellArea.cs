/*
 * Turns a dropped item into gold and shows its price on request. Init connects the drop handler to
 * Sell, which pays, destroys the item and closes the drag. ShowPrice and HidePrice are called from
 * outside as a drag goes on, and Sell hides the price itself.
 */
using Tarnhold.Economy.Currencies;
using Tarnhold.Economy.Presenters;
using Tarnhold.Engine.Animation;
using Tarnhold.Engine.Interface;
using Tarnhold.Game.Merge.Grids;
using Tarnhold.Game.Merge.Views;

namespace Tarnhold.Game.Merge.Dragging;

/// <summary>Buys whatever is dropped on it, and names its price while an item is dragged.</summary>
public sealed class SellArea : Component
{
    [Serialized] private ItemDropHandler _itemDropHandler = null!;
    [Serialized] private Label _priceText = null!;
    [Serialized] private ClipPlayer _highlightAnimation = null!;
    [Serialized] private Events _events = new();

    private ItemsGrid _grid = null!;
    private CurrenciesManager _tweenManager = null!;

    public void Init(ItemsGrid grid, CurrenciesManager tweenManager)
    {
        _grid = grid;
        _tweenManager = tweenManager;
        // Removing before adding keeps a single subscription when Init is called again; with two,
        // one drop would be paid twice.
        _itemDropHandler.Dropped -= Sell;
        _itemDropHandler.Dropped += Sell;
    }

    public void ShowPrice(ItemFacade item)
    {
        _events.OnShowPrice.Invoke();
        // The same preset cost that Sell pays out.
        _priceText.Text = $"{item.Preset.Cost}";
    }

    public void HidePrice() => _events.OnHidePrice.Invoke();

    public void Highlight() => _highlightAnimation.Play();

    protected override void WhenDestroyed() => _itemDropHandler.Dropped -= Sell;

    private void Sell(ItemFacade item)
    {
        // The cost is read from the item, so payment comes before the item is destroyed.
        _tweenManager.AddCurrencyAnimated(CurrencyType.Gold, item.Preset.Cost, Transform.Position);
        _grid.DestroyItem(item);
        HidePrice();
        DragManager.EndDrag();
        // Told last, when the price is hidden and the drag has already ended.
        _events.OnSold.Invoke();
    }

    /// <summary>What content can wire to the area's moments.</summary>
    public sealed class Events
    {
        public CallbackList OnShowPrice = new();
        public CallbackList OnHidePrice = new();
        public CallbackList OnSold = new();
    }
}
