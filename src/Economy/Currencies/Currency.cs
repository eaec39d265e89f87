using Tarnhold.Engine.Rendering;
using Tarnhold.Persistence.Saving;
using Tarnhold.UI.Flights;

namespace Tarnhold.Economy.Currencies;

/// <summary>The currencies of the game.</summary>
public enum CurrencyType
{
    Gold,

    /// <summary>Tokens, of which one is spent in place of watching a rewarded advert.</summary>
    Skipits,
}

/// <summary>Hears by how much a count has changed.</summary>
public delegate void CurrencyDifferentChange(int different);

/// <summary>
/// A count that the player owns, never below 0. Every change is an exchange, stored with the rest of the game at the
/// end of its frame. The asset's name forms the save key.
/// </summary>
public class Currency : Asset
{
    /// <summary>Raised after every write of <see cref="Count"/>, even one that changes nothing.</summary>
    public event CurrencyDifferentChange? CountChanged;

    /// <summary>The icon of a gain has reached its counter, which now shows more.</summary>
    public event Action? GainLanded;

    [Serialized] public CurrencyType Type { get; private set; }

    /// <summary>The kind of marker on the screen that its flying icons head for.</summary>
    [Serialized] public TweenTargetType TweenTarget { get; private set; }

    [Serialized] public int StartCount { get; private set; }

    [Serialized] public Sprite? ShopIcon { get; private set; }

    public string PrefsKey => field ??= "Currency." + Name;

    public virtual int Count
    {
        get => Math.Max(0, SaveManager.Load(PrefsKey, StartCount));
        set
        {
            var (previous, next) = (Count, Math.Max(0, value));
            SaveManager.Save(PrefsKey, next);
            SaveManager.KeepExchange();
            InvokeCountChangeEvent(next - previous);
        }
    }

    /// <summary>
    /// What the counters show: the count less the gains whose icons are still on their way. The gains are the
    /// player's, and stored, from the moment they are earned; the icon is only their picture.
    /// </summary>
    public int ShownCount => Math.Max(0, Count - Arriving);

    /// <summary>Gains that are already counted and stored, and not yet shown.</summary>
    public int Arriving { get; private set; }

    /// <summary>Unlike <c>Count += amount</c>, this cannot overflow and turn a fortune into nothing.</summary>
    public void Add(int amount) => Count = int.CreateSaturating((long)Count + amount);

    /// <summary>Credits the amount now, and keeps it off the counters until <see cref="Land"/>.</summary>
    /// <returns>What was credited, which a full currency may make less than the amount.</returns>
    public int AddArriving(int amount)
    {
        var before = Count;
        Arriving += Math.Max(0, amount);
        Add(amount);
        var credited = Math.Max(0, Count - before);
        Arriving -= Math.Max(0, amount) - credited;
        return credited;
    }

    /// <summary>An icon has brought that much of <see cref="Arriving"/> to its counter.</summary>
    public void Land(int credited)
    {
        Arriving = Math.Max(0, Arriving - credited);
        GainLanded?.Invoke();
    }

    protected void InvokeCountChangeEvent(int different) => CountChanged?.Invoke(different);
}

/// <summary>A currency of which the player can hold only so much.</summary>
public sealed class LimitedCurrency : Currency
{
    [Serialized] public int MaxCount { get; private set; }

    public override int Count
    {
        set => base.Count = Math.Min(value, MaxCount);
    }
}

/// <summary>A currency that lasts for one run, and may go below 0.</summary>
public sealed class RuntimeCurrency : Currency
{
    private int? _count;

    public override int Count
    {
        get => _count ??= StartCount;
        set
        {
            var previous = Count;
            _count = value;
            InvokeCountChangeEvent(value - previous);
        }
    }
}
