namespace Tarnhold.Game.Merge.Items.Inventories;

/// <summary>An entry of an <see cref="Inventory"/>: so many items of one type and level.</summary>
public class Item : IContentChecked
{
    [Serialized] private ItemType _type;
    [Serialized] private int _level;
    [Serialized] private int _amount;

    private ItemPreset? _preset;
    private int _presetLvl;

    /// <summary>For content and saves, where an entry that says no more is one item of level 1.</summary>
    public Item() : this(ItemType.None, 1, 1)
    {
    }

    public Item(ItemType type, int level, int amount) => (_type, _level, _amount) = (type, level, amount);

    public Item(ItemPreset preset, int level, int amount) : this(preset.Type, level, amount) =>
        (_preset, _presetLvl) = (preset, level);

    public ItemType Type => _type;

    public int Level
    {
        get => _level;
        set => _level = value;
    }

    public virtual int Amount
    {
        get => _amount;
        set => _amount = value;
    }

    public ItemPreset Preset
    {
        get
        {
            if (_preset is null || _presetLvl != _level)
                (_preset, _presetLvl) = (ItemManagementConfig.Instance.GetItemPreset(_type, _level), _level);
            return _preset;
        }
    }

    /// <summary>Unlike a drop, an entry cannot stand for nothing: the inventory asks every entry for its preset.</summary>
    public void Check(ContentNode place)
    {
        if (_type == ItemType.None)
            throw place.Error("An inventory's entry needs the type of its item.");
        ItemManagementConfig.Require(_type, _level, place);
    }
}

/// <summary>An entry whose amount, once it changes, stays within its preset's limit.</summary>
public sealed class LimitedItem(ItemPreset preset, int level, int amount) : Item(preset, level, amount)
{
    public override int Amount
    {
        get => base.Amount;
        set => base.Amount = Math.Clamp(value, 0, Preset.LimitAmount);
    }
}
