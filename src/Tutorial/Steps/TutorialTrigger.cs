using Tarnhold.Engine.Physics;

namespace Tarnhold.Tutorial.Steps;

/// <summary>A place on the road that reports its action when the party walks into it.</summary>
public sealed class TutorialTrigger : Component, ITriggerEnterHandler
{
    public const string PlayerTag = "Player";

    [Serialized] private TutorialAction _tutorialAction;

    public void WhenTriggerEntered(Collider other)
    {
        if (other.SceneObject.Tag == PlayerTag)
            TutorialController.InvokeAction(_tutorialAction);
    }
}
