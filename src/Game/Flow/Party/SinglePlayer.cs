using Tarnhold.App.Levels;
using Tarnhold.Events.Channels;
using Tarnhold.Foundation.Singletons;
using Tarnhold.Game.Battle.Characters;
using Tarnhold.Game.Battle.Damage;
using Tarnhold.Game.Battle.Equipment;
using Tarnhold.Game.Battle.PowerUps;
using Tarnhold.Game.Battle.Weapons;
using Tarnhold.Game.Boot;
using Tarnhold.Game.Flow.Progress;
using Tarnhold.Game.Merge.Items;
using Tarnhold.Game.Merge.Items.Inventories;
using Tarnhold.Game.Merge.Views;
using Tarnhold.Presentation.Movers;
using Tarnhold.Presentation.Paths;

namespace Tarnhold.Game.Flow.Party;

/// <summary>The party as the rest of the game sees it: a few characters, of which one is the active one.</summary>
public sealed class SinglePlayer : MonoSingleton<SinglePlayer>, IPlayerParty, IBoosterRider
{
    [Serialized] private List<CharacterHandler> _characters = [];
    [Serialized] private CharacterSwitcher _characterSwitcher = null!;
    [Serialized] private VoidEvent _wrongEquipmentEvent = null!;

    private CharacterHandler? _currentCharacter;
    private CharacterManager? _characterManager;

    /// <summary>The active character lost so much health.</summary>
    public event Action<float>? TookDamage;

    /// <summary>A character died, which ends the fight for all of them.</summary>
    public event Action? Killed;

    /// <summary>Opened or not. The first one starts in the primary place.</summary>
    public IReadOnlyList<CharacterHandler> Characters => _characters;

    public DamageableMono Damageable => Current.Damageable;

    public CharacterEquipment SelectedEquipment => Current.Equipment;

    // The characters' state machines start, and may ask, before the selection has been restored.
    private CharacterHandler Current => _currentCharacter ?? _characters[0];

    private IEnumerable<CharacterHandler> Opened => _characters.Where(character => character.IsOpened);

    private GameSettings Settings => field ??= GameSettings.Instance;

    public void Init(CharacterManager characterManager, CharacterSwitcher.Settings characterSwitchSettings)
    {
        _characterManager = characterManager;
        _characterSwitcher.Init(characterSwitchSettings);
        foreach (var character in _characters)
        {
            character.Init(characterManager, Team.Player);
            character.Equipment.InitEquipment();
            character.SceneObject.SetActive(character.IsOpened);
            character.Killed += OnCharacterKilled;
        }

        characterManager.SelectedCharacterChanged += SetActiveCharacter;
        characterManager.CharacterOpened += OnCharacterOpened;
        SetActiveCharacter(characterManager.SelectedCharacter);
        if (Current != _characters[0])
            _characterSwitcher.SwitchForce(_characters[0], _characters[1]);
    }

    public void SetActiveCharacter(CharacterType type)
    {
        if (_currentCharacter?.CharacterType == type)
            return;

        var next = CharacterOf(type);
        _currentCharacter?.Damageable.TakeDamage -= OnTookDamage;
        _currentCharacter = next;
        next.Damageable.TakeDamage += OnTookDamage;
    }

    /// <summary>Has the next character swap places with the active one, unless a swap is too recent.</summary>
    public void SwitchCharacters()
    {
        var next = _characters[(_characters.IndexOf(Current) + 1) % _characters.Count];
        if (_characterSwitcher.TrySwitch(Current, next))
            _characterManager?.SelectedCharacter = next.CharacterType;
    }

    /// <summary>Offers a piece of equipment to each opened character in turn.</summary>
    public bool TryApplyItem(ItemFacade item)
    {
        foreach (var character in Opened)
        {
            if (!character.Equipment.TryApplyItem(item))
                continue;

            if (Settings.SelectCharacterAfterApplyItem && character != Current)
                SwitchCharacters();
            return true;
        }

        _wrongEquipmentEvent.Invoke();
        return false;
    }

    public void UseItem(ItemPreset itemPreset)
    {
        foreach (var character in Opened)
            character.Equipment.UseItem(itemPreset);
    }

    /// <summary>Characters join in the party's order, so this stops at the first one that has not.</summary>
    public void Health(int value)
    {
        foreach (var character in _characters.TakeWhile(character => character.IsOpened))
            character.Damageable.Health(value);
    }

    public void MoveToNextPoint(bool isMove)
    {
        foreach (var character in Opened)
            character.MoveToNextPoint(isMove);
    }

    public void SetCustomAttackRadiusForRangedWeapon(float value)
    {
        foreach (var character in Opened)
            character.Equipment.SetCustomAttackRadiusForRangedWeapon(value);
    }

    public void ResetCustomSettings()
    {
        foreach (var character in Opened)
            character.Equipment.ResetAttackRadius();
    }

    public void Revive()
    {
        foreach (var character in _characters)
            character.Revive();
    }

    public CharacterEquipment GetCharacterEquipment(CharacterType type) => CharacterOf(type).Equipment;

    /// <summary>What the first character that has anything in this slot has in it.</summary>
    public Item? GetItem(EquipmentType itemType) => _characters
        .Select(character => character.Equipment.GetItem(itemType))
        .FirstOrDefault(item => item is not null);

    /// <summary>The level at which the first character that has such an item has it; 0 when none has.</summary>
    public int GetLevelOfItem(ItemType itemType)
    {
        foreach (var character in _characters)
        {
            if (character.Equipment.Inventory.GetLevelOfItem(itemType) is > 0 and var level)
                return level;
        }

        return 0;
    }

    public int GetEquipmentTotalLevel(CharacterType type) =>
        _characters.Where(character => character.CharacterType == type).Sum(TotalLevelOf);

    public int GetTotalLevelOfEquipmentItems() => _characters.Sum(TotalLevelOf);

    public List<WeaponController> GetWeaponsController() =>
        [.. _characters.SelectMany(character => character.Equipment.WeaponControllers)];

    public List<PowerUpEffectsController> GetPowerUpsEffects() =>
        [.. _characters.Select(character => character.PowerUpEffectsController)];

    protected override void OnDestroyInternal()
    {
        base.OnDestroyInternal();
        _characterManager?.SelectedCharacterChanged -= SetActiveCharacter;
        _characterManager?.CharacterOpened -= OnCharacterOpened;
        foreach (var character in _characters)
            character.Killed -= OnCharacterKilled;
    }

    private static int TotalLevelOf(CharacterHandler character) =>
        character.Equipment.Inventory.GetAllItems().Sum(item => item.Level);

    private CharacterHandler CharacterOf(CharacterType type) =>
        _characters.First(character => character.CharacterType == type);

    private void OnTookDamage(float amount) => TookDamage?.Invoke(amount);

    private void OnCharacterOpened(CharacterType type) => CharacterOf(type).SceneObject.SetActive(true);

    private void OnCharacterKilled()
    {
        Killed?.Invoke();
        foreach (var character in _characters)
            character.StartWaiting();
    }
}
