using Tarnhold.Tutorial.Conditions;

namespace Tarnhold.Tutorial.Steps;

/// <summary>Turns a game event into a tutorial action, for as long as it is enabled.</summary>
public sealed class TutorialConditionListener : Component
{
    [Serialized] private TutorialAction _tutorialAction;
    [Serialized] private ITutorCondition _condition = null!;

    /// <summary>Raised before the action is reported, so a state that the step switches off still hears it.</summary>
    public event Action? ConditionMet;

    public void InvokeTutor()
    {
        ConditionMet?.Invoke();
        TutorialController.InvokeAction(_tutorialAction);
    }

    protected override void WhenEnabled()
    {
        _condition.Enable();
        _condition.ConditionChanged += InvokeTutor;
    }

    protected override void WhenDisabled()
    {
        _condition.Disable();
        _condition.ConditionChanged -= InvokeTutor;
    }
}
