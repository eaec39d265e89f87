/*
 * Joins a character's preset, its record from the CharacterManager and the components that act on
 * them. Init loads the record and hands its health and items to Damageable and Equipment;
 * UpdateCharacterData copies their present state back into it. In between, damage events are
 * passed on while the component is enabled, and the movement and waiting flags tell other code
 * what the character is doing.
 */
using Tarnhold.App.Levels;
using Tarnhold.Events.States;
using Tarnhold.Game.Battle.Animators;
using Tarnhold.Game.Battle.Damage;
using Tarnhold.Game.Battle.Equipment;
using Tarnhold.Game.Battle.PowerUps;
using Tarnhold.Game.Flow.Progress;
using Tarnhold.Game.Merge.Items.Inventories;
using Tarnhold.Game.Meta;

namespace Tarnhold.Game.Battle.Characters;

/// <summary>One playable character: ties its preset and saved record to its health, equipment and behaviour.</summary>
public sealed class CharacterHandler : Component
{
    [Serialized] private CharacterPreset _preset = null!;
    [Serialized] private StateMachineInitialization _stateMachine = null!;
    [Serialized] private StateMachineBehaviour _stateMachineBehaviour = null!;
    [Serialized] private CharacterAnimatorController _characterAnimatorController = null!;
    [Serialized] private CharacterAttackBoostHandler _attackBoost = null!;

    /// <summary>
    /// An empty record until Init, so that IsOpened can be read before then.
    /// </summary>
    private CharacterData _characterData = new();
    private CharacterManager _characterManager = null!;

    public event Action? Killed;

    [Serialized] public CharacterType CharacterType { get; private set; }

    [Serialized] public DamageableMono Damageable { get; private set; } = null!;

    [Serialized] public CharacterEquipment Equipment { get; private set; } = null!;

    [Serialized] public PowerUpEffectsController PowerUpEffectsController { get; private set; } = null!;

    public bool IsOpened => _characterData.IsOpened;

    /// <summary>Walking, up the road or into another character's place.</summary>
    public bool IsMovingToNextPoint { get; private set; }

    /// <summary>The party has lost, and waits to be revived.</summary>
    public bool IsWaiting { get; private set; }

    public void Init(CharacterManager characterManager, Team team)
    {
        // Comes first because GetCharacterData asks through this field; the record it returns then
        // supplies both the health and the items below.
        _characterManager = characterManager;
        _characterData = GetCharacterData();
        Damageable.Init(_preset.FullHP, _characterData.LastHP, team);
        _stateMachine.Init();
        _attackBoost.Init(_preset.AttackBoost);

        // Each Init builds a new inventory, filled from the record before Equipment receives it.
        var inventory = new Inventory(new ItemFactory());
        inventory.AddItems(_characterData.SavedItems);
        Equipment.Init(inventory, CharacterType);
    }

    /// <summary>The record to start from: the preset's values until there is a save, and never a dead one.</summary>
    public CharacterData GetCharacterData()
    {
        var data = _characterManager.GetCharacterData(this);
        if (!data.IsSaved)
            (data.LastHP, data.SavedItems, data.IsOpened) = (_preset.StartingHP, _preset.StartingItems, _preset.IsOpen);
        else if (data.LastHP == 0)
            data.LastHP = _preset.FullHP;

        // Applied to new and saved records alike. It can open a character that has been earned,
        // but never closes one that is already open.
        data.IsOpened |= MetaGameConfig.Instance.HasEarned(CharacterType);
        return data;
    }

    /// <summary>
    /// Needs Init first, which gives Equipment its inventory. Setting IsSaved makes the next
    /// GetCharacterData keep these values instead of the preset's; a health of 0 is stored as it is
    /// and becomes FullHP only on loading.
    /// </summary>
    public CharacterData UpdateCharacterData()
    {
        _characterData.SavedItems = Equipment.Inventory.GetAllItems();
        _characterData.LastHP = Damageable.HP;
        _characterData.IsSaved = true;
        return _characterData;
    }

    /// <summary>
    /// The flag also keeps CharacterIdleState from triggering the idle animation again when it is
    /// entered during a walk.
    /// </summary>
    public void MoveToNextPoint(bool isMove)
    {
        _characterAnimatorController.PlayIdle(isMove);
        IsMovingToNextPoint = isMove;
    }

    public void StartWaiting() => IsWaiting = true;

    /// <summary>
    /// IsWaiting is cleared last, so whatever the reset and the state change set off still sees a
    /// waiting character.
    /// </summary>
    public void Revive()
    {
        Damageable.Reset();
        _stateMachineBehaviour.ChangeState(0);
        IsWaiting = false;
    }

    /// <summary>
    /// Paired with WhenDisabled, so that enabling again does not subscribe twice. While disabled,
    /// the character does not raise Killed.
    /// </summary>
    protected override void WhenEnabled()
    {
        Damageable.OnDeath += OnDeath;
        Damageable.TakeDamage += OnTakeDamage;
    }

    protected override void WhenDisabled()
    {
        Damageable.OnDeath -= OnDeath;
        Damageable.TakeDamage -= OnTakeDamage;
    }

    private void OnDeath(DamageableMono _) => Killed?.Invoke();

    private void OnTakeDamage(float _) => _characterAnimatorController.PlayImpact();
}
