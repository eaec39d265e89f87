using Tarnhold.Engine.Tweens;

namespace Tarnhold.Foundation.Tweening;

/// <summary>The length of a tween, for a component to take from content.</summary>
public class TweenParameters
{
    /// <summary>Seconds; less than 0 plays as 0.</summary>
    [Serialized] public float Duration { get; private set; } = 0.2f;
}

/// <summary>The length of a tween, its ease and the moment of the frame at which it advances.</summary>
public sealed class ExtendedTweenParameters : TweenParameters
{
    [Serialized] public Ease Ease { get; private set; } = Ease.Linear;

    [Serialized] public TweenUpdate Update { get; private set; }
}
