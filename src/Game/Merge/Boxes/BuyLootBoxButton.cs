/*
 * Switches one button between a gold purchase, an advert and the release of a box that is waiting.
 * Init supplies the items and the gold, and UpdateView then works out the cost and which face
 * shows. Changes of gold and the presenter's BoxKept event lead back to UpdateView, while a click
 * goes to BuyLootBox, which picks the branch.
 */
using Tarnhold.Economy.Currencies;
using Tarnhold.Engine.Interface;
using Tarnhold.Game.Merge.Items;
using Tarnhold.Game.Merge.Loot;
using Tarnhold.UI.Widgets;

namespace Tarnhold.Game.Merge.Boxes;

/// <summary>Sells a plain box for gold. When gold is short, it offers a better one for an advert.</summary>
public sealed class BuyLootBoxButton : ExtButton
{
    [Serialized] private Label _costText = null!;
    [Serialized] private RewardLootBoxPresenter _rewardLootBoxPresenter = null!;
    [Serialized] private CallbackList _onBought = new();

    private Currency? _currency;
    private ItemsManager? _itemsManager;
    private int _lootBoxCost;

    /// <summary>
    /// With a cost of 50, 50 gold is enough and 49 is not. Before Init the count is null, and the
    /// comparison gives false.
    /// </summary>
    public bool ShowCommonLootBox => _currency?.Count >= _lootBoxCost && !_rewardLootBoxPresenter.HasLootBox;

    public void Init(ItemsManager itemsManager, Currency gold)
    {
        // Lets go of the earlier currency first, so that a repeated Init leaves one subscription.
        _currency?.CountChanged -= OnGoldChanged;
        _currency = gold;
        _itemsManager = itemsManager;
        gold.CountChanged += OnGoldChanged;
        _rewardLootBoxPresenter.Init(itemsManager);
    }

    public void UpdateView()
    {
        if (_itemsManager is null)
            return;

        // Must come before ShowCommonLootBox is read, because that compares the gold with this
        // field.
        _lootBoxCost = _itemsManager.GetLootBoxCost();
        _costText.Text = $"{_lootBoxCost}";
        CanPress = ShowCommonLootBox;
        _rewardLootBoxPresenter.IsShow = !ShowCommonLootBox;
        _rewardLootBoxPresenter.UpdateView();
    }

    public void BuyLootBox()
    {
        if (_itemsManager is null)
            return;

        // A waiting box goes before any purchase. If the grid still has no room, it stays with the
        // presenter.
        if (_rewardLootBoxPresenter.HasLootBox)
        {
            _rewardLootBoxPresenter.TryGetLootBox();
            UpdateView();
        }
        else if (!ShowCommonLootBox)
        {
            _rewardLootBoxPresenter.BuyLootBox();
        }
        else if (_itemsManager.TryBuyLootBox(ItemType.LootBox, 1, Transform.Position))
        {
            _onBought.Invoke();
        }
    }

    protected override void WhenStarted()
    {
        OnClickedEvent.AddListener(BuyLootBox);

        // Kills go on paying while an advert is asked for, so the button may have gone back to its gold face.
        _rewardLootBoxPresenter.BoxKept += UpdateView;
    }

    protected override void WhenDestroyed() => _currency?.CountChanged -= OnGoldChanged;

    private void OnGoldChanged(int different) => UpdateView();
}
