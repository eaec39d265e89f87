using Tarnhold.Engine.Animation;

namespace Tarnhold.Foundation.Extensions;

/// <summary>Plays states on an animator, unless it is absent, destroyed or switched off.</summary>
public static class AnimatorExtensions
{
    public static void PlayAnimator(this Animator? animator, string name, int layer, float time)
    {
        if (animator.Exists() && animator.IsActiveAndEnabled)
            animator.Play(name, layer, time);
    }

    /// <summary>Starts the state unless it is playing already.</summary>
    public static void PlayOrResumeAnimator(this Animator? animator, string name) =>
        animator.PlayAnimator(name, -1, float.NegativeInfinity);
}
