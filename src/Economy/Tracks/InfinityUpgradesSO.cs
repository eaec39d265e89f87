using Tarnhold.Economy.Currencies;
using Tarnhold.Economy.Products;
using Tarnhold.Persistence.Saving;

namespace Tarnhold.Economy.Tracks;

/// <summary>
/// An upgrade without a last level, and the price of its next one. Every query returns the same step object, set up
/// anew, so read it before asking again.
/// </summary>
public sealed class InfinityUpgradesSO : Asset, IUpgradeHolder, IPrice
{
    [Serialized] private InfinityUpgrade _upgrade = null!;
    [Serialized] private IInfinityUpgradePriceAmount? _upgradePriceMethod;

    private int? _level;

    /// <summary>Raised before the level moves, with the step of the level being reached.</summary>
    public event Action<UpgradeReward>? Upgraded;

    [Serialized] public Currency Currency { get; private set; } = null!;

    [Serialized] public int StartLevel { get; private set; }

    /// <summary>Has no effect where there is no end.</summary>
    [Serialized] public bool IsLoopedUpgrades { get; set; }

    public UpgradeReward[] Upgrades => [];

    public int CurrentUpgradeIndex
    {
        get => _level ??= SaveManager.Load(LevelKey, StartLevel);
        set
        {
            _level = value;
            SaveManager.Save(LevelKey, value);
        }
    }

    public UpgradeReward CurrentUpgrade => GetUpgradeByIndex(CurrentUpgradeIndex);

    public InfinityUpgrade NextUpgrade => GetUpgradeByIndex(CurrentUpgradeIndex + 1);

    private string LevelKey => $"game.meta.{Name}.level";

    public InfinityUpgrade GetUpgradeByIndex(int level)
    {
        _upgrade.InitByLevel(level);
        return _upgrade;
    }

    public CurrencyPrice GetPriceByLevel(int level) =>
        new() { Currency = Currency, Count = _upgradePriceMethod?.GetPrice(level) ?? 0 };

    public bool IsCanBuy() => GetPriceByLevel(CurrentUpgradeIndex + 1).IsCanBuy();

    public void Buy()
    {
        GetPriceByLevel(CurrentUpgradeIndex + 1).Buy();
        Upgrade();
    }

    public void Upgrade()
    {
        Upgraded?.Invoke(NextUpgrade);
        CurrentUpgradeIndex++;
    }

    public UpgradeContainer<T> GetContainer<T>() where T : UpgradeReward => new(this);
}
