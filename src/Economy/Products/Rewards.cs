using Tarnhold.Economy.Currencies;
using Tarnhold.Events.Channels;
using Tarnhold.Events.Hub;

namespace Tarnhold.Economy.Products;

/// <summary>Something that the player is given.</summary>
public interface IReward
{
    void TakeReward();
}

/// <summary>So much of a currency.</summary>
public sealed class CurrencyReward(Currency currency, int count) : IReward
{
    [Serialized] private Currency _currency = currency;

    private CurrencyReward() : this(null!, 0)
    {
    }

    /// <summary>This name starts with the Cyrillic letter Es (U+0421). Content spells it in Latin letters.</summary>
    public Currency Сurrency => _currency;

    [Serialized] public int Count { get; set; } = count;

    public void TakeReward() => _currency.Add(Count);
}

/// <summary>Raises an event of the hub.</summary>
public sealed class CustomEventReward : IReward
{
    [Serialized] private string _eventKey = null!;

    public void TakeReward() => EventManager.Invoke(_eventKey);
}

/// <summary>Has a channel send its number.</summary>
public sealed class IntEventReward : IReward
{
    [Serialized] private IntEvent _event = null!;

    public void TakeReward() => _event.Invoke();
}

/// <summary>Invokes a channel.</summary>
public sealed class VoidEventReward : IReward
{
    [Serialized] private VoidEvent _event = null!;

    public void TakeReward() => _event.Invoke();
}

/// <summary>Several rewards, taken in order.</summary>
public sealed class ChestReward : IReward
{
    [Serialized] public IReward[] Rewards { get; private set; } = [];

    public void TakeReward()
    {
        foreach (var reward in Rewards)
            reward.TakeReward();
    }
}

/// <summary>
/// The base of what a step of an upgrade track holds. Taking it does nothing: whoever listens to the track reads it.
/// </summary>
public class UpgradeReward : IReward
{
    public virtual void TakeReward()
    {
    }
}
