using Tarnhold.Economy.Currencies;
using Tarnhold.Economy.Tracking;

namespace Tarnhold.Economy.Products;

/// <summary>What must be paid for something.</summary>
public interface IPrice
{
    bool IsCanBuy();

    /// <summary>Pays without checking, so ask <see cref="IsCanBuy"/> first.</summary>
    void Buy();
}

/// <summary>No price at all.</summary>
public sealed class Free : IPrice
{
    public bool IsCanBuy() => true;

    public void Buy()
    {
    }
}

/// <summary>So much of a currency.</summary>
public sealed class CurrencyPrice : IPrice
{
    [Serialized] public Currency Currency { get; init; } = null!;

    [Serialized] public int Count { get; init; }

    public bool IsCanBuy() => Currency.Count >= Count;

    public void Buy() => Currency.Add(-Count);
}

/// <summary>A number of victories, which must have been won but are not spent.</summary>
public sealed class GameProgressionPrice : IPrice
{
    [Serialized] private int _requiresVictories = 4;

    public bool IsCanBuy() => PlayerStats.WinsCount > _requiresVictories - 1;

    public void Buy()
    {
    }
}

/// <summary>Several prices, all to be paid. Each is checked by itself, so name a currency only once.</summary>
public sealed class MultiplePrice : IPrice
{
    [Serialized] private IPrice[] _prices = [];

    public bool IsCanBuy() => Array.TrueForAll(_prices, static price => price.IsCanBuy());

    public void Buy()
    {
        foreach (var price in _prices)
            price.Buy();
    }
}
