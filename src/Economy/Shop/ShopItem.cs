using Tarnhold.Economy.Products;
using Tarnhold.Economy.Tracks;
using Tarnhold.Economy.Unlocks;
using Tarnhold.Persistence.Saving;

namespace Tarnhold.Economy.Shop;

/// <summary>
/// One thing that the player can buy or unlock: a single product, a list of products sold one after another, or a
/// track of upgrades; any of them perhaps behind an unlock. The asset's name forms its save keys.
/// </summary>
public sealed class ShopItem : SavedTrack, IProduct, IUnlockable, IUpgradeHolder
{
    [Serialized] private bool _isUnlockFromStart;
    [Serialized] private bool _isEarnedFromStart;

    /// <summary>Sells <see cref="Products"/> in turn.</summary>
    [Serialized] public bool IsMultiply { get; private set; }

    /// <summary>After its last product the list starts again with the first, and never sells out.</summary>
    [Serialized] public bool IsInfinityBuy { get; private set; }

    [Serialized] public Product[] Products { get; private set; } = [];

    /// <summary>The single product. Its reward is also what unlocking earns, once.</summary>
    [Serialized] public Product Product { get; private set; } = new();

    [Serialized] public ISelected? Selected { get; private set; }

    [Serialized] public bool IsUnlockable { get; private set; }

    [Serialized] public IUnlockCondition[] UnlockConditions { get; private set; } = [];

    /// <summary>Sells the steps of its track, whatever <see cref="IsMultiply"/> says.</summary>
    [Serialized] public bool IsUpgradable { get; private set; }

    public IReward? Reward => Product.Reward;

    public IPrice Price => Product.Price;

    public bool IsUnlockFromStart
    {
        get => _isUnlockFromStart;
        set => Unlockable.IsUnlockFromStart = _isUnlockFromStart = value;
    }

    public bool IsEarnedFromStart
    {
        get => _isEarnedFromStart;
        set => Unlockable.IsEarnedFromStart = _isEarnedFromStart = value;
    }

    /// <summary>The place in <see cref="Products"/>; one past the end when they are sold out.</summary>
    public int MultiplyProductIndex
    {
        get => Math.Max(0, SaveManager.Load(ListKey, 0));
        set => SaveManager.Save(
            ListKey, TrackIndex.Normalise(value, Products.Length + 1, IsInfinityBuy));
    }

    /// <summary>What the next purchase would buy; null when there is nothing left.</summary>
    public IProduct? Offer =>
        IsUpgradable ? StepOnOffer
        : !IsMultiply ? Product
        : IsInfinityBuy || MultiplyProductIndex < Products.Length ? TrackIndex.Nearest(Products, MultiplyProductIndex)
        : null;

    UpgradeReward[] IUpgradeHolder.Upgrades => AllUpgrades;

    private string ListKey => field ??= $"shop.{Name}.m";

    private UnlockableItem Unlockable =>
        field ??= new UnlockableItem("Unlocks." + Name, UnlockConditions, () => Reward?.TakeReward())
        {
            IsUnlockFromStart = _isUnlockFromStart,
            IsEarnedFromStart = _isEarnedFromStart,
        };

    public bool CanBuy() => IsUnlocked() && Offer?.CanBuy() == true;

    public bool TryBuy()
    {
        if (!IsUnlocked() || Offer?.TryBuy() != true)
            return false;

        if (IsUpgradable)
            CurrentUpgradeIndex++;
        else if (IsMultiply)
            MultiplyProductIndex++;
        return true;
    }

    public bool IsUnlocked() => !IsUnlockable || Unlockable.IsUnlocked();

    public bool TryUnlock() => Unlockable.TryUnlock();

    public void ForceUnlock() => Unlockable.ForceUnlock();

    public bool IsEarnedReward() => IsUnlockable && Unlockable.IsEarnedReward();

    public bool TryEarnReward() => Unlockable.TryEarnReward();

    public void ForceEarnReward() => Unlockable.ForceEarnReward();

    public UpgradeContainer<T> GetContainer<T>() where T : UpgradeReward => new(this);

    protected override void WhenLoaded()
    {
        if (IsUpgradable ? Upgrades.Length == 0 : IsMultiply && Products.Length == 0)
            throw new InvalidDataException($"The item needs {(IsUpgradable ? "upgrades" : "products")} to sell.");
        if (IsUnlockable && Reward is null)
            throw new InvalidDataException("An unlockable item needs a product with a reward.");
    }
}
