using Tarnhold.Engine.Tweens;

namespace Tarnhold.Presentation.Movers;

/// <summary>Plays tween animations one after another. They should not also play by themselves when enabled.</summary>
public sealed class TweenAnimationSequence : Component
{
    public TweenAnimation[] Animations = [];

    public void PlayAll()
    {
        foreach (var (animation, next) in Animations.Zip(Animations.Skip(1)))
        {
            animation.Completed.RemoveListener(next.Play);
            animation.Completed.AddListener(next.Play);
        }

        Animations.FirstOrDefault()?.Play();
    }
}
