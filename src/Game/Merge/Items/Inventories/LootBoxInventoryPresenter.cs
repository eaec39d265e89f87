/*
 * Init binds the button to an inventory and draws it once; from then on the inventory's change
 * event drives UpdateView, which stores the entry that OnClicked tests.
 */
using Tarnhold.Engine.Interface;
using Tarnhold.UI.Widgets;

namespace Tarnhold.Game.Merge.Items.Inventories;

/// <summary>
/// A button that shows how many of one item an inventory holds, and answers only while there are any.
/// </summary>
public sealed class LootBoxInventoryPresenter : ExtButton
{
    [Serialized] private ItemType _type;
    [Serialized] private int _level = 1;
    [Serialized] private Image _icon = null!;
    [Serialized] private Label _countText = null!;

    private Inventory? _inventory;
    private Item? _item;

    public void Init(Inventory inventory)
    {
        // A second Init must not leave the former inventory redrawing this button.
        _inventory?.ResourcesCountChanged -= UpdateView;
        _inventory = inventory;
        inventory.ResourcesCountChanged += UpdateView;
        // The event reports only later changes. Without an entry, this draws a detached one of
        // amount 0, as x0.
        UpdateView(inventory.ForceGetItemInfo(_type, _level));
    }

    public override void OnClicked()
    {
        if (_item is { Amount: > 0 })
            base.OnClicked();
    }

    protected override void WhenDestroyed() => _inventory?.ResourcesCountChanged -= UpdateView;

    private void UpdateView(Item item)
    {
        if (item.Type != _type || item.Level != _level)
            return;

        // Once the inventory adds a real entry, it replaces the detached one here, and clicks
        // start to pass.
        _item = item;
        _countText.Text = $"x{item.Amount}";
        if (item.Preset.Icon is { } icon)
            _icon.Sprite = icon;
        else
            _icon.Color = item.Preset.Color;
    }
}
