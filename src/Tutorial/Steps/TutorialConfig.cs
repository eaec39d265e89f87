using Tarnhold.Foundation.Configuration;

namespace Tarnhold.Tutorial.Steps;

/// <summary>The tutorial's tuning: how long the player may stay idle before a hint points the way.</summary>
public sealed class TutorialConfig : ObjectConfig<TutorialConfig>
{
    /// <summary>Seconds without a press.</summary>
    [Serialized] public float InactiveTime { get; private set; }

    [Serialized] public bool IsShowHand { get; private set; }

    [Serialized] public bool IsShowTutorialHands { get; private set; }
}
