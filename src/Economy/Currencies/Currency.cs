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
/// A count that the player owns, never below 0 and saved at every change. The asset's name forms the save key.
/// </summary>
public class Currency : Asset
{
    /// <summary>Raised after every write of <see cref="Count"/>, even one that changes nothing.</summary>
    public event CurrencyDifferentChange? CountChanged;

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
            InvokeCountChangeEvent(next - previous);
        }
    }

    /// <summary>Unlike <c>Count += amount</c>, this cannot overflow and turn a fortune into nothing.</summary>
    public void Add(int amount) => Count = int.CreateSaturating((long)Count + amount);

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
