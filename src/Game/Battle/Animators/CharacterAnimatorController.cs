using Tarnhold.Engine.Animation;

namespace Tarnhold.Game.Battle.Animators;

/// <summary>Names what a hero's animator can do without a weapon.</summary>
public sealed class CharacterAnimatorController : AnimatorController
{
    private static readonly int DeathTrigger = Animator.StringToHash("DeathTrigger");
    private static readonly int MoveSpeed = Animator.StringToHash("MoveSpeed");
    private static readonly int MoveTrigger = Animator.StringToHash("MoveTrigger");

    public void PlayIdle() => Animator.SetTrigger(MoveTrigger);

    public void PlayIdle(bool isMove)
    {
        Animator.SetInteger(MoveSpeed, isMove ? 1 : 0);
        PlayIdle();
        Log.Info($"PlayIdleAnimation: {isMove}");
    }

    public void PlayDeath() => Animator.SetTrigger(DeathTrigger);

    /// <summary>Heroes do not flinch: in a crowd they would never finish a blow.</summary>
    public void PlayImpact()
    {
    }
}
