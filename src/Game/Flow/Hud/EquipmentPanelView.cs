/*
 * Mirrors the active character's inventory in three slots. Init stores its sources, subscribes and
 * fills the slots; from then on a change of selection runs InitEquipment, which moves the
 * subscription to the other inventory, and a change in that inventory redraws the one slot
 * concerned. A separate event channel turns on the wrong-equipment message.
 */
using Tarnhold.App.Levels;
using Tarnhold.Events.Channels;
using Tarnhold.Game.Flow.Party;
using Tarnhold.Game.Flow.Progress;
using Tarnhold.Game.Merge.Items;
using Tarnhold.Game.Merge.Items.Inventories;
using Void = Tarnhold.Events.Channels.Void;

namespace Tarnhold.Game.Flow.Hud;

/// <summary>Shows the three things that the active character wears and wields.</summary>
public sealed class EquipmentPanelView : Component, IGameEventListener<Void>
{
    [Serialized] private EquipmentItemView _meleeWeaponView = null!;
    [Serialized] private EquipmentItemView _rangedWeaponView = null!;
    [Serialized] private EquipmentItemView _armorWeaponView = null!;
    [Serialized] private SceneObject _wrongEquipmentMessage = null!;
    [Serialized] private VoidEvent _wrongEquipmentEvent = null!;

    private SinglePlayer _player = null!;
    private CharacterManager? _characterManager;
    private Inventory? _inventory;

    public void Init(SinglePlayer player, CharacterManager characterManager)
    {
        (_player, _characterManager) = (player, characterManager);
        // FollowSelection reads the player's SelectedEquipment, so SinglePlayer must have
        // subscribed to this event earlier; otherwise the panel would still find the previous
        // character's inventory.
        characterManager.SelectedCharacterChanged += FollowSelection;
        _wrongEquipmentEvent.RegisterListener(this);
        InitEquipment();
    }

    public void InitEquipment()
    {
        // Dropping the old inventory first keeps a character no longer active from drawing here,
        // and a repeated call from subscribing twice.
        _inventory?.ResourcesCountChanged -= UpdateView;
        _inventory = _player.SelectedEquipment.Inventory;
        _inventory.ResourcesCountChanged += UpdateView;
        foreach (var item in _inventory.GetAllItems())
            UpdateView(item);
    }

    public void UpdateView(Item item)
    {
        // A preset that is not equipment makes the switched value null, which falls to the last
        // arm, so the item is ignored.
        var view = (item.Preset as EquipmentItemPreset)?.EquipmentType switch
        {
            EquipmentType.RangedWeapon => _rangedWeaponView,
            EquipmentType.MeleeWeapon => _meleeWeaponView,
            EquipmentType.Armor => _armorWeaponView,
            _ => null,
        };
        view?.UpdateView(item);
    }

    /// <summary>Where an item of that type flies when it is equipped.</summary>
    public Vector3 GetEquipmentPosition(ItemType itemType) => itemType switch
    {
        ItemType.WarriorMelee or ItemType.MageMelee => _meleeWeaponView.Transform.Position,
        ItemType.WarriorRanged or ItemType.MageRanged => _rangedWeaponView.Transform.Position,
        ItemType.WarriorArmor or ItemType.MageArmor => _armorWeaponView.Transform.Position,
        _ => Vector3.Zero,
    };

    void IGameEventListener<Void>.OnEventInvoked(Void item) => _wrongEquipmentMessage.SetActive(true);

    protected override void WhenDestroyed()
    {
        // The manager and the inventory are null if the panel is destroyed before Init.
        _characterManager?.SelectedCharacterChanged -= FollowSelection;
        _inventory?.ResourcesCountChanged -= UpdateView;
        _wrongEquipmentEvent.UnregisterListener(this);
    }

    private void FollowSelection(CharacterType selected) => InitEquipment();
}
