/*
 * Translates an AnimType into the animator's triggers and indices. Sword, stick and spell attacks
 * each have a turn counter: GetAnimHash advances it and returns the state to wait for, and
 * PlayAnim reads it to choose the animation. The two must therefore be called in that order, with
 * GetAnimHash once per attack; PlayOnce does this and waits for the end. Drawing, stowing and
 * switching weapons have no turns and come from a table.
 */
using Tarnhold.Engine.Animation;
using Tarnhold.Game.Battle.Animators;

namespace Tarnhold.Game.Battle.Weapons;

/// <summary>Plays a character's weapon animations, and takes turns among those of an attack that has several.</summary>
public sealed class WeaponAnimatorController : AnimatorController
{
    /// <summary>The animator's layer on which all of them play.</summary>
    public const int WeaponLayer = 1;

    // The attack indices below this belong to the warrior: left and right blow, bow and crossbow.
    private const int FirstMageIndex = 2;

    /// <summary>
    /// A state's place in its array is the turn that PlayAnim sends to the animator, so the order
    /// here must match the animator's indices. Otherwise the caller would wait for a state that is
    /// not playing.
    /// </summary>
    private static readonly int[] SwordBlows = Hashes("CloseAttackLeft", "CloseAttackRight");
    private static readonly int[] Spells = Hashes("MagicRange_1", "MagicRange_2", "MagicRange_3");

    private static readonly int[] StickBlows =
        Hashes("MageCloseAttack_1", "MageCloseAttack_2", "MageCloseAttack_3", "MageCloseAttack_4");

    private static readonly int BowAttack = Animator.StringToHash("BowAttack");
    private static readonly int CrossbowFire = Animator.StringToHash("CrossbowFire");
    private static readonly int CloseAttackTrigger = Animator.StringToHash("CloseAttackTrigger");
    private static readonly int CloseAttackIndex = Animator.StringToHash("CloseAttackIndex");
    private static readonly int RangeAttackTrigger = Animator.StringToHash("RangeAttackTrigger");
    private static readonly int RangeAttackIndex = Animator.StringToHash("RangeAttackIndex");
    private static readonly int MeleeWeaponMultiplier = Animator.StringToHash("MeleeWeaponMultiplier");
    private static readonly int RangedWeaponMultiplier = Animator.StringToHash("RangedWeaponMultiplier");

    /// <summary>
    /// Pairs the state to wait for with the trigger that starts it. A new AnimType needs a row here
    /// or a case in both switches below, or GetAnimHash throws for it.
    /// </summary>
    private static readonly Dictionary<AnimType, (int State, int Trigger)> WeaponChanges = new()
    {
        [AnimType.EquipRangeWeapon] = Change("EquipRangeWeapon", "EquipRangeWeaponTrigger"),
        [AnimType.DisarmRangeWeapon] = Change("DisarmRangeWeapon", "DisarmRangeWeaponTrigger"),
        [AnimType.EquipMeleeWeapon] = Change("EquipMeleeWeapon", "EquipMeleeWeaponTrigger"),
        [AnimType.DisarmMeleeWeapon] = Change("DisarmMeleeWeapon", "DisarmMeleeWeaponTrigger"),
        [AnimType.SwitchWeapons] = Change("EquipWeapon", "SwitchWeaponsTrigger"),
    };

    /// <summary>
    /// Next steps before it reads, so the first warrior blow is CloseAttackRight, at index 1, and
    /// the second CloseAttackLeft.
    /// </summary>
    private int _currentWarriorMeleeAnim;
    private int _currentStickAnim;
    private int _currentSpellAnim;

    /// <summary>What a character can do with a weapon.</summary>
    public enum AnimType
    {
        WarriorMelee,
        MageMelee,
        Bow,
        EquipRangeWeapon,
        DisarmRangeWeapon,
        EquipMeleeWeapon,
        DisarmMeleeWeapon,
        CrossBow,
        Spell,
        SwitchWeapons,
    }

    /// <summary>The trigger of an animation that draws, stows or switches a weapon; 0 for an attack.</summary>
    public static int GetTrigger(AnimType type) => WeaponChanges.GetValueOrDefault(type).Trigger;

    /// <summary>
    /// Expects a state from GetAnimHash; among the stick blows, the third and fourth count as left.
    /// </summary>
    public static bool IsLeftPunch(int hash) => hash == SwordBlows[0] || hash == StickBlows[2] || hash == StickBlows[3];

    /// <summary>Moves on to the type's next animation, which <see cref="PlayAnim(AnimType)"/> then plays.</summary>
    /// <returns>The state of that animation.</returns>
    public int GetAnimHash(AnimType type) => type switch
    {
        AnimType.WarriorMelee => Next(SwordBlows, ref _currentWarriorMeleeAnim),
        AnimType.MageMelee => Next(StickBlows, ref _currentStickAnim),
        AnimType.Spell => Next(Spells, ref _currentSpellAnim),
        AnimType.Bow => BowAttack,
        AnimType.CrossBow => CrossbowFire,
        _ => WeaponChanges[type].State,
    };

    public void PlayAnim(AnimType type)
    {
        // Warrior and mage share the triggers, so the mage's turns are shifted past the warrior's
        // indices: stick turn 3 is sent as 5, and the spells as 2 to 4. Weapon changes need no
        // index.
        var (trigger, indexName, index) = type switch
        {
            AnimType.WarriorMelee => (CloseAttackTrigger, CloseAttackIndex, _currentWarriorMeleeAnim),
            AnimType.MageMelee => (CloseAttackTrigger, CloseAttackIndex, FirstMageIndex + _currentStickAnim),
            AnimType.Bow => (RangeAttackTrigger, RangeAttackIndex, 0),
            AnimType.CrossBow => (RangeAttackTrigger, RangeAttackIndex, 1),
            AnimType.Spell => (RangeAttackTrigger, RangeAttackIndex, FirstMageIndex + _currentSpellAnim),
            _ => (GetTrigger(type), (int?)null, 0),
        };
        if (indexName is { } name)
            Animator.SetInteger(name, index);
        // The index is set before the trigger, so that the transition finds the right one.
        Animator.SetTrigger(trigger);
    }

    public void PlayAnim(AnimType type, AnimActionCallbackData callback)
    {
        // The callback is in place before the animation starts, so that its event finds it.
        EventCallback = callback;
        PlayAnim(type);
    }

    /// <summary>Plays the type's next animation, and ends when that has.</summary>
    public IEnumerator<Wait> PlayOnce(AnimType type, AnimActionCallbackData callback)
    {
        // Advances the turn before PlayAnim reads it, and keeps the state because a second call
        // would move on again.
        var state = GetAnimHash(type);
        PlayAnim(type, callback);
        yield return Wait.For(WaitAnim(state, WeaponLayer));
    }

    public void SetAttackSpeed(AttackType attackType, float speed) =>
        Animator.SetFloat(attackType == AttackType.Melee ? MeleeWeaponMultiplier : RangedWeaponMultiplier, speed);

    private static int[] Hashes(params string[] names) => Array.ConvertAll(names, Animator.StringToHash);

    private static (int, int) Change(string state, string trigger) =>
        (Animator.StringToHash(state), Animator.StringToHash(trigger));

    /// <summary>
    /// Wraps round at the end and writes the turn back: with three spells, turn 2 becomes (2 + 1) %
    /// 3 = 0.
    /// </summary>
    private static int Next(int[] states, ref int current) => states[current = (current + 1) % states.Length];
}
