/*
 * Turns a zombie's attack kinds and speed into animator parameters and state hashes. For an
 * attack, GetAnimType picks the AnimType, PlayAnim arms the callback and sets the trigger, and
 * WaitAnim watches for the matching state to play through. Both calls need the same AnimType, or
 * the wait is for a state that was not asked for.
 */
using Tarnhold.Engine.Animation;
using Tarnhold.Game.Battle.Weapons;

namespace Tarnhold.Game.Battle.Animators;

/// <summary>Names what a zombie's animator can do.</summary>
public sealed class ZombieAnimatorController : AnimatorController
{
    private static readonly int StunTrigger = Animator.StringToHash("StunTrigger");
    private static readonly int DeathTrigger = Animator.StringToHash("DeathTrigger");
    private static readonly int CloseAttackTrigger = Animator.StringToHash("CloseAttackTrigger");
    private static readonly int CloseAttackIndex = Animator.StringToHash("CloseAttackIndex");
    private static readonly int RangeAttackTrigger = Animator.StringToHash("RangeAttackTrigger");
    private static readonly int MoveSpeed = Animator.StringToHash("MoveSpeed");
    private static readonly int MoveTrigger = Animator.StringToHash("MoveTrigger");
    /// <summary>
    /// These three must match names of states, not parameters: the base class compares them with
    /// the ShortNameHash of the current state.
    /// </summary>
    private static readonly int CloseAttack1Anim = Animator.StringToHash("CloseAttack1");
    private static readonly int CloseAttack2Anim = Animator.StringToHash("CloseAttack2");
    private static readonly int RangeAttackAnim = Animator.StringToHash("RangeAttack");

    /// <summary>
    /// Both limits are inclusive: by default 0.9 stands, 1 walks and 2 runs.
    /// </summary>
    public float SpeedForWalk = 1;
    public float SpeedForRun = 2;

    /// <summary>
    /// Flipped by GetAnimType before it is read, so the first punch is CloseAttack2. Asking without
    /// attacking uses up a turn.
    /// </summary>
    private bool _isLeftPunch;

    /// <summary>A zombie's attacks.</summary>
    public enum AnimType
    {
        RangeAttack,
        /// <summary>
        /// PlayAnim subtracts this value to get the punch index, 0 here and 1 for the next, so the
        /// close attacks must stay consecutive.
        /// </summary>
        CloseAttack1,
        CloseAttack2,
    }

    public static int GetAnimHash(AnimType type) => type switch
    {
        AnimType.RangeAttack => RangeAttackAnim,
        AnimType.CloseAttack1 => CloseAttack1Anim,
        AnimType.CloseAttack2 => CloseAttack2Anim,
        _ => 0,
    };

    public void PlayMove() => Animator.SetTrigger(MoveTrigger);

    public void PlayStun() => Animator.SetTrigger(StunTrigger);

    public void PlayDeathAnimation() => Animator.SetTrigger(DeathTrigger);

    /// <summary>Chooses between standing, walking and running.</summary>
    public void SetMoveSpeed(float speed) =>
        Animator.SetInteger(MoveSpeed, speed < SpeedForWalk ? 0 : speed < SpeedForRun ? 1 : 2);

    public void PlayAnim(AnimType type, AnimActionCallbackData callback)
    {
        // Armed before the trigger, so that the new clip's event cannot reach the previous
        // attack's callback.
        EventCallback = callback;
        if (type == AnimType.RangeAttack)
            Animator.SetTrigger(RangeAttackTrigger);
        else
            PlayCloseAttack(type - AnimType.CloseAttack1);
    }

    public void PlayCloseAttack(int animationIndex)
    {
        Animator.SetInteger(CloseAttackIndex, animationIndex);
        Animator.SetTrigger(CloseAttackTrigger);
    }

    /// <summary>The next attack of that kind: punches take turns.</summary>
    public AnimType GetAnimType(AttackType attackType) => attackType switch
    {
        AttackType.Ranged => AnimType.RangeAttack,
        AttackType.Melee => (_isLeftPunch = !_isLeftPunch) ? AnimType.CloseAttack2 : AnimType.CloseAttack1,
        _ => AnimType.CloseAttack1,
    };

    /// <summary>A zombie attacks with its whole body, so this watches the first layer whichever is named.</summary>
    public IEnumerator<Wait> WaitAnim(AnimType animType, int layer) => WaitAnim(GetAnimHash(animType), 0);

    /// <summary>
    /// Enters the state directly, without triggers or taking turns, and only once the returned
    /// routine is run.
    /// </summary>
    public IEnumerator<Wait> PlayAttack(AnimActionCallbackData attackCallback) =>
        PlayAndWait(CloseAttack1Anim, attackCallback);
}
