/*
 * Shows the coins of a MoneyBoxHandler as a bar and labels, and pays them out through an advert.
 * Init has to come before UpdateView, because the view and the payout both read the handler that
 * it stores. A press on the advert button runs GetMoney, which hands TakeMoney to the blocker as
 * the callback.
 */
using Tarnhold.Economy.Adverts;
using Tarnhold.Engine.Interface;
using Tarnhold.Game.Flow.Popups;
using Tarnhold.UI.Popups;
using Tarnhold.UI.Widgets;

namespace Tarnhold.Game.Merge.MoneyBox;

/// <summary>Shows how full the piggy bank is, and empties it for an advert.</summary>
public sealed class MoneyBoxPopup : Popup
{
    [Serialized] private Image _collectFill = null!;
    [Serialized] private Label[] _coinsAmountField = [];
    [Serialized] private Button _closeButton = null!;
    [Serialized] private Button _adsButton = null!;
    [Serialized] private ButtonsBlocker _buttonsBlocker = null!;
    [Serialized] private CallbackList _onCanTake = new();
    [Serialized] private CallbackList _onStillCollecting = new();

    private MoneyBoxHandler _moneyBoxHandler = null!;

    public void Init(MoneyBoxHandler handler) => _moneyBoxHandler = handler;

    /// <summary>The bar fills twice: up to what can be taken, and from there to the brim.</summary>
    public void UpdateView()
    {
        var (coins, settings, canTake) =
            (_moneyBoxHandler.Data.Coins, _moneyBoxHandler.Settings, _moneyBoxHandler.CanTake);
        // With limits of 200 and 600, 150 coins that cannot be taken yet give a bar at 0.75 and
        // "150/200", while 300 that can be give (300 - 200) / 400 = 0.25 and "300/600".
        var (from, to) = canTake ? (settings.CapacityCanTake, settings.MaxCapacity) : (0, settings.CapacityCanTake);
        _collectFill.FillAmount = Scalar.InverseLerp(from, to, coins);
        foreach (var label in _coinsAmountField)
            label.Text = $"{coins}/{to}";
        (canTake ? _onCanTake : _onStillCollecting).Invoke();
    }

    public void GetMoney() =>
        _buttonsBlocker.AskForAdvert(AdRewardType.Reward_PiggyBank, TakeMoney, _adsButton.Transform.Position);

    protected override void OnAwake()
    {
        _closeButton.OnClick.AddListener(Close);
        _adsButton.OnClick.AddListener(GetMoney);
    }

    protected override void OnStart() => AdsManager.RaiseAdOffer(AdRewardType.Reward_PiggyBank);

    private void TakeMoney()
    {
        _moneyBoxHandler.TakeMoney();
        // The callback can come after the popup has gone, so only closing depends on it, not the
        // payout.
        if (this.Exists())
            Close();
    }
}
