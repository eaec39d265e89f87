/*
 * Shows one day's reward, its number and whether it is earned, as StickyFactorPopup passes them
 * in.
 */
using Tarnhold.Economy.Products;
using Tarnhold.Engine.Interface;

namespace Tarnhold.Game.Meta.Daily;

/// <summary>One day's cell in the daily reward popup.</summary>
public sealed class DailyRewardView : Component
{
    [Serialized] private Label _dayText = null!;
    [Serialized] private string _dayTextFormat = "day {0}";
    [Serialized] private SceneObject _earnedToggle = null!;
    [Serialized] private SceneObject? _todayToggle;
    [Serialized] private Label? _amountText;

    public bool IsEarned { get; private set; }

    public IReward? Reward { get; private set; }

    public void UpdateView(IReward? reward, int dayIndex, bool isEarned)
    {
        (Reward, IsEarned) = (reward, isEarned);
        // The index counts from 0, so with the default format index 0 reads "day 1".
        _dayText.Text = string.Format(_dayTextFormat, dayIndex + 1);
        _earnedToggle.SetActive(isEarned);
        // For another kind of reward, or for none, the amount label keeps the text it had.
        if (reward is CurrencyReward currency)
            _amountText?.Text = $"+{currency.Count}";
    }

    public void MarkAsToday(bool isToday) => _todayToggle?.SetActive(isToday);
}
