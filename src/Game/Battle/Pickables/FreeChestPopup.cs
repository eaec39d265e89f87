using Tarnhold.Economy.Currencies;
using Tarnhold.Game.Flow.Party;
using Tarnhold.Game.Merge.Loot;
using Tarnhold.UI.Popups;

namespace Tarnhold.Game.Battle.Pickables;

/// <summary>A chest of gold found on the road, as thanks for playing.</summary>
public sealed class FreeChestPopup : Popup
{
    [Serialized] private int _amount = 500;

    private ItemsDropper _itemsDropper = null!;

    public SinglePlayer? Player { get; private set; }

    public void Init(ItemsDropper itemsDropper, SinglePlayer player) =>
        (_itemsDropper, Player) = (itemsDropper, player);

    public void ClaimReward()
    {
        // The button is still there while the popup fades.
        if (IsClosed)
            return;

        var center = new Vector3(Screen.Width / 2, Screen.Height / 2, 0);
        _itemsDropper.CollectCurrency(CurrencyType.Gold, _amount, center, false);
        Close();
    }
}
