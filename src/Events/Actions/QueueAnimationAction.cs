using Tarnhold.Engine.Animation;

namespace Tarnhold.Events.Actions;

/// <summary>Has a clip blend in when those before it have played.</summary>
public sealed class QueueAnimationAction : ActionBase
{
    [Serialized] private ClipPlayer _animation = null!;
    [Serialized] private string _animationName = null!;

    public override void Fire() => _animation.CrossFadeQueued(_animationName);
}
