using Tarnhold.App.Levels;
using Tarnhold.Events.Hub;
using Tarnhold.Game.Battle.Damage;
using Tarnhold.Game.Battle.Weapons;
using Tarnhold.Game.Boot;
using Tarnhold.Game.Merge.Items;
using Tarnhold.Game.Merge.Items.Inventories;
using Tarnhold.Game.Merge.Views;

namespace Tarnhold.Game.Battle.Equipment;

/// <summary>
/// What one character wears. It decides which items the character accepts, keeps one entry for each of their types in
/// the inventory, and turns those entries into weapons and armour.
/// </summary>
public sealed class CharacterEquipment : Component
{
    [Serialized] private MeleeWeaponController _meleeWeapon = null!;
    [Serialized] private RangeWeaponController _rangedWeapon = null!;
    [Serialized] private DamageableMono _damageable = null!;
    [Serialized] private ItemViewsHolder _armorVisualHolder = null!;

    private AmmoMagazine? _ammoMagazine;
    private bool _useCustomRadius;
    private float _customRadiusValue;
    private CharacterType _characterType;

    public event Action? EquippedItem;

    /// <summary>The player has given this character an item that it now wears; wearing at the start is not this.</summary>
    public event Action? PutOn;

    public Inventory Inventory { get; private set; } = new(new ItemFactory());

    public ArmorItemPreset? ArmorPreset { get; private set; }

    public WeaponController[] WeaponControllers => field ??= [_meleeWeapon, _rangedWeapon];

    public void Init(Inventory inventory, CharacterType characterType) =>
        (Inventory, _characterType) = (inventory, characterType);

    public void InitEquipment()
    {
        foreach (var item in Inventory.GetAllItems())
            Wear(item);
    }

    public void SetEquipment(EquipmentItemPreset preset, int level)
    {
        switch (preset.EquipmentType)
        {
            case EquipmentType.RangedWeapon:
                _rangedWeapon.Init(ConfigOf(preset), level, _damageable.CurrentTeam, _ammoMagazine);
                if (_useCustomRadius)
                    _rangedWeapon.SetAttackRadius(_customRadiusValue);
                break;
            case EquipmentType.MeleeWeapon:
                _meleeWeapon.Init(ConfigOf(preset), level, _damageable.CurrentTeam);
                break;
            case EquipmentType.Armor:
                ArmorPreset = (ArmorItemPreset)preset;
                _damageable.DamageMultiplier = ArmorPreset.DamageMultiplier;
                _armorVisualHolder.SetLevel(level);
                break;
        }

        EquippedItem?.Invoke();

        static WeaponConfig ConfigOf(EquipmentItemPreset weapon) => ((WeaponItemPreset)weapon).WeaponConfig;
    }

    public bool TryApplyItem(ItemFacade item) => TryApplyItem(item.Preset, item.Level);

    /// <summary>
    /// Accepts an item of this character's that is new to it, better than the one it wears, or (where the settings
    /// allow it) equal to that one, in which case the two merge.
    /// </summary>
    public bool TryApplyItem(ItemPreset preset, int level)
    {
        if (preset is not EquipmentItemPreset equipment || equipment.CharactersCanUse != _characterType)
            return false;

        if (Inventory.TryGetItemInfo(preset.Type, out var worn))
        {
            if (level == worn.Level && GameSettings.Instance.GridSettings.CanMergeWithEquip)
                level = Math.Min(level + 1, ItemManagementConfig.Instance.GetMaxLevel(preset.Type));
            else if (level <= worn.Level)
                return false;
            Inventory.UpdateItemLevel(worn, level);
        }
        else
        {
            Inventory.AddItem(preset.Type, level, 1);
        }

        Wear(Inventory.ForceGetItemInfo(preset.Type, level));
        EventManager.Invoke(AnalyticEvent.ItemEquipped);
        PutOn?.Invoke();
        return true;
    }

    /// <summary>A health pack heals the living; nothing else is of use to a character.</summary>
    public void UseItem(ItemPreset preset)
    {
        if (preset is HealthsItemPreset pack && _damageable.IsAlive)
            _damageable.Health(pack.RecoverHP);
    }

    public Item? GetItem(EquipmentType type) =>
        Array.Find(Inventory.GetAllItems(), item => (item.Preset as EquipmentItemPreset)?.EquipmentType == type);

    /// <summary>The next ranged weapon to be equipped gets this magazine.</summary>
    public void SetWeaponMagazine(AmmoMagazine magazine) => _ammoMagazine = magazine;

    /// <summary>Holds, also for a weapon that is equipped later, until <see cref="ResetAttackRadius"/>.</summary>
    public void SetCustomAttackRadiusForRangedWeapon(float radius)
    {
        (_useCustomRadius, _customRadiusValue) = (true, radius);
        _rangedWeapon.SetAttackRadius(radius);
    }

    public void ResetAttackRadius()
    {
        _useCustomRadius = false;
        _rangedWeapon.ResetAttackRadius();
    }

    private void Wear(Item item) => SetEquipment((EquipmentItemPreset)item.Preset, item.Level);
}
