/*
 * Writes the count and the icon of a CurrencyReward into a label and an image, and returns early
 * for null as for other kinds.
 */
using System.Globalization;
using Tarnhold.Economy.Products;
using Tarnhold.Engine.Interface;

namespace Tarnhold.Economy.Presenters;

/// <summary>Shows a currency reward. Any other reward leaves it as it was.</summary>
public sealed class RewardPresentor : Component
{
    [Serialized] private Label _countText = null!;
    [Serialized] private Image _currencyIcon = null!;
    [Serialized] private string _countTextFormat = "x{0}";

    public void UpdateView(IReward? reward)
    {
        if (reward is not CurrencyReward amount)
            return;

        _countText.Text = string.Format(CultureInfo.InvariantCulture, _countTextFormat, amount.Count);
        // The property's first letter is Cyrillic, so typing the name in Latin letters does not
        // compile.
        _currencyIcon.Sprite = amount.Сurrency.ShopIcon;
    }
}
