using Tarnhold.Economy.Currencies;
using Tarnhold.Persistence.Saving;
using Tarnhold.UI.Flights;

namespace Tarnhold.Game.Merge.MoneyBox;

/// <summary>The piggy bank: it gains a little with every fight won, and is emptied into the player's gold.</summary>
public sealed class MoneyBoxHandler : ISaveable, IDisposable
{
    public const string SaveKey = "MoneyBox";

    private readonly MoneyReceivingEffect _moneyReceivingEffect;

    /// <summary>The coins of won fights that are still flying to the box.</summary>
    private int _arriving;

    public MoneyBoxHandler(MoneyBoxSettings settings, MoneyReceivingEffect moneyReceivingEffect)
    {
        Settings = settings;
        _moneyReceivingEffect = moneyReceivingEffect;
        SaveManager.Register(this);
        RestoreState(null);
    }

    public event Action? OnCountUpdated;

    public MoneyBoxSettings Settings { get; }

    public MoneyBoxData Data { get; private set; } = new();

    public bool CanTake => Data.Coins >= Settings.CapacityCanTake;

    /// <summary>
    /// Flies a coin from a point of the world into the box. The box shows it when it lands, but the saves count it from
    /// the start: the fight is won, and a crash during the flight must not take the coin back.
    /// </summary>
    public void DropMoney(Vector3 position)
    {
        var amount = Settings.DropAmount;
        _arriving += amount;
        if (!_moneyReceivingEffect.ReceiveMoney(
                position, Land, default(TweenSettings) with { Value = amount }, fromWorld: true))
        {
            _arriving -= amount;
            return;
        }

        CaptureState();

        void Land()
        {
            _arriving -= amount;
            AddCoins();
        }
    }

    /// <summary>A full box spits the coin out.</summary>
    public void AddCoins()
    {
        if (Data.Coins >= Settings.MaxCapacity)
            _moneyReceivingEffect.ThrowMoney();
        else
            SetCoins(Data.Coins + Settings.DropAmount);
    }

    public void TakeMoney()
    {
        CurrencyConfig.Instance.Default.Add(Data.Coins);
        SetCoins(0);
    }

    public object? CaptureState()
    {
        SaveManager.Save(SaveKey, new MoneyBoxData
        {
            Coins = Math.Clamp(Data.Coins + _arriving, 0, Settings.MaxCapacity),
        });
        return null;
    }

    public void RestoreState(object? state)
    {
        Data = SaveManager.Load(SaveKey, new MoneyBoxData());
        Data.Coins = Math.Clamp(Data.Coins, 0, Settings.MaxCapacity);
    }

    public void Dispose() => SaveManager.UnRegister(this);

    private void SetCoins(int coins)
    {
        Data.Coins = Math.Clamp(coins, 0, Settings.MaxCapacity);

        // Gold is stored at once, so a box that waited for the bulk save could be emptied again after a crash.
        CaptureState();
        OnCountUpdated?.Invoke();
    }
}
