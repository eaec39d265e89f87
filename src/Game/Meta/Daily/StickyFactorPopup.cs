/*
 * Offers the daily reward and tracks whether it can be collected now and how many days are earned.
 * Both values and the timer live in the save, so the static members work without an open popup.
 * RequestToResetBlocker opens a new period once the timer has run out, CollectButton takes the
 * reward or closes, and UpdateViews redraws the cells and the button from the saved values.
 */
using Tarnhold.Engine.Interface;
using Tarnhold.Persistence.Saving;
using Tarnhold.UI.Popups;

namespace Tarnhold.Game.Meta.Daily;

/// <summary>The daily reward: one collection a period, along a track that starts again when it is complete.</summary>
public sealed class StickyFactorPopup : PopupWithCondition
{
    public const string CanTakeKey = "Meta.Daily.CanTake";
    public const string EarnedCountKey = "Meta.Daily.LEarnCount";
    public const string TimerKey = "Meta.Daily.Timer";

    private static readonly RunLocal<RealTimeTimer> Period =
        new(() => new RealTimeTimer(TimerKey, Config.DelayBetweenNextRewardInSeconds));

    [Serialized] private DailyRewardView[] _dailyRewardViews = [];
    [Serialized] private Label _collectText = null!;
    [Serialized] private Image _collectTextBg = null!;
    /// <summary>
    /// The f suffix matters: 235 / 255 in whole numbers would be 0.
    /// </summary>
    [Serialized] private Color _canCollectColor = new(1, 235 / 255f, 4 / 255f);
    [Serialized] private Color _collectedColor = Color.White;
    [Serialized] private string _canCollectText = "collect!";
    [Serialized] private string _collectedText = "close";
    [Serialized] private CallbackList _collected = new();

    public override bool IsOpen => CanShow();

    private static MetaGameConfig Config => MetaGameConfig.Instance;

    private static bool CanEarn
    {
        get => SaveManager.Load(CanTakeKey, 1) == 1;
        set => SaveManager.Save(CanTakeKey, value ? 1 : 0);
    }

    private static int EarnedCount
    {
        get => SaveManager.Load(EarnedCountKey, 0);
        set => SaveManager.Save(EarnedCountKey, value);
    }

    /// <summary>
    /// Asking has a side effect: when the period is over, this call starts the next one and saves
    /// it.
    /// </summary>
    public static bool CanShow()
    {
        RequestToResetBlocker();
        return CanEarn;
    }

    public void CollectButton()
    {
        if (CanEarn)
            EarnReward();
        else
            Close();
    }

    protected override void WhenEnabled() => RequestToResetBlocker();

    protected override void OnStart()
    {
        RequestToResetBlocker();
        UpdateViews();
    }

    private static void RequestToResetBlocker()
    {
        // On a first run the timer counts as started in the year 1, so it has run out already.
        // Missed periods do not add up, since CanEarn is only a yes or no and the timer restarts
        // from now.
        if (!Period.Value.IsTimeOut())
            return;

        CanEarn = true;
        Period.Value.ResetTimerToNow();

        // A track's first step is never sold, so one that grants every day shown is longer than the list of days.
        if (EarnedCount >= Math.Min(Config.Rewards.Upgrades.Length, Config.Rewards.Products.Length))
            EarnedCount = 0;
    }

    private void EarnReward()
    {
        CanEarn = false;
        // Taken before TryBuy, so that a change the purchase makes to the index cannot alter the
        // count. Index 0 gives 1, which marks day 0 as earned.
        EarnedCount = Config.Rewards.CurrentUpgradeIndex + 1;
        Config.Rewards.TryBuy();
        UpdateViews();
        _collected.Invoke();
    }

    private void UpdateViews()
    {
        var (products, count, canEarn) = (Config.Rewards.Products, EarnedCount, CanEarn);
        for (var day = 0; day < products.Length; day++)
        {
            // The popup needs at least as many cells as there are products, or this index fails.
            // With a count of 2, days 0 and 1 show as earned and day 2 is today's, if it can still
            // be collected.
            _dailyRewardViews[day].UpdateView(products[day].Reward, day, day < count);
            _dailyRewardViews[day].MarkAsToday(canEarn && day == count);
        }

        _collectText.Text = canEarn ? _canCollectText : _collectedText;
        _collectTextBg.Color = canEarn ? _canCollectColor : _collectedColor;
    }
}
