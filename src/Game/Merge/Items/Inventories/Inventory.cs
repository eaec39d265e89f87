using System.Diagnostics.CodeAnalysis;

namespace Tarnhold.Game.Merge.Items.Inventories;

/// <summary>What a character wears and carries, in the order in which it came by them.</summary>
/// <param name="itemFactory">Makes the entries.</param>
/// <param name="maxSize">The number of items from which on <see cref="TryAdd"/> refuses; 0 for no limit.</param>
public sealed class Inventory(ItemFactory itemFactory, int maxSize = 0)
{
    private readonly List<Item> _items = [];

    /// <summary>An entry was added, or its amount or level changed.</summary>
    public event Action<Item>? ResourcesCountChanged;

    public int MaxSize => maxSize;

    public bool HasMax => maxSize > 0;

    /// <summary>The sum of all amounts.</summary>
    public int CurrentCount { get; private set; }

    public bool IsEmpty => CurrentCount <= 0;

    public bool HasFreeSpace => !HasMax || CurrentCount < maxSize;

    /// <summary>Whether an entry answers a query, whose type may be <see cref="ItemType.Any"/>.</summary>
    public static bool IsEqual(Item item, ItemType type, int level) =>
        (type == ItemType.Any || type == item.Type) && item.Level == level;

    public Item[] GetAllItems() => [.. _items];

    public Item? GetItemInfo(ItemType type, int level) => _items.Find(item => IsEqual(item, type, level));

    public bool TryGetItemInfo(ItemType type, int level, [NotNullWhen(true)] out Item? item) =>
        (item = GetItemInfo(type, level)) is not null;

    /// <summary>The first entry of exactly this type, at any level.</summary>
    public bool TryGetItemInfo(ItemType type, [NotNullWhen(true)] out Item? item) =>
        (item = _items.Find(entry => entry.Type == type)) is not null;

    /// <summary>The entry, or else an empty one that is not part of the inventory.</summary>
    public Item ForceGetItemInfo(ItemType type, int level) =>
        GetItemInfo(type, level) ?? itemFactory.Create(type, level, 0);

    /// <summary>0 when there is none. For <see cref="ItemType.Any"/>, the highest level of all.</summary>
    public int GetLevelOfItem(ItemType type)
    {
        var highest = 0;
        foreach (var item in _items)
        {
            if (item.Type == type)
                return item.Level;
            highest = Math.Max(highest, item.Level);
        }

        return type == ItemType.Any ? highest : 0;
    }

    /// <summary>Adds the whole amount as long as there is any room at all.</summary>
    public bool TryAdd(ItemType type, int level, int amount)
    {
        if (!HasFreeSpace)
            return false;

        AddItem(type, level, amount);
        return true;
    }

    public void AddItem(ItemType type, int level, int amount)
    {
        if (TryGetItemInfo(type, level, out var item))
            item.Amount += amount;
        else
            _items.Add(item = itemFactory.Create(type, level, amount));
        Announce(item);
    }

    public void AddItems(params Item[] items)
    {
        foreach (var item in items)
            AddItem(item.Type, item.Level, item.Amount);
    }

    public void Reduce(Item item, int amount) => SetItemAmount(item, Math.Max(item.Amount - amount, 0));

    public void Reduce(ItemType type)
    {
        if (TryGetItemInfo(type, out var item))
            Reduce(item, 1);
    }

    public void Reduce(ItemType type, int level, int amount)
    {
        if (TryGetItemInfo(type, level, out var item))
            Reduce(item, amount);
    }

    public void SetItemAmount(Item item, int amount)
    {
        item.Amount = amount;
        Announce(item);
    }

    /// <summary>Moves an entry to another level, where it joins the entry that is there already, if any.</summary>
    public void UpdateItemLevel(Item item, int newLevel)
    {
        if (TryGetItemInfo(item.Type, newLevel, out var other) && other != item)
        {
            _items.Remove(item);
            SetItemAmount(other, other.Amount + item.Amount);
            return;
        }

        item.Level = newLevel;
        Announce(item);
    }

    public void Clear()
    {
        _items.Clear();
        CurrentCount = 0;
    }

    private void Announce(Item changed)
    {
        CurrentCount = _items.Sum(item => item.Amount);
        ResourcesCountChanged?.Invoke(changed);
    }
}
