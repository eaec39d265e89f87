using Tarnhold.Economy.Reporting;
using Tarnhold.Game.Flow.Stages;
using Tarnhold.Tutorial.Steps;

namespace Tarnhold.Tutorial.States;

/// <summary>
/// Asks the player to start the fight, and completes the step a moment after the fight has begun, so that the first
/// zombies are on screen before the next step speaks.
/// </summary>
public sealed class TutStartFightState : TutorialState
{
    [Serialized] private LevelStageGameEvent _levelStageGameEvent = null!;
    [Serialized] private float _delayForFinishState;

    private bool _invoked;

    public override void OnEnter()
    {
        TutController.BLockHints(true);
        TutController.ShowTutorObjects(true);
        _levelStageGameEvent.AddListener(OnLevelStageChanged);
        TutorialSteps.Report(ProgressionEvents.ShowStartFight);
    }

    public override void OnExit()
    {
        TutController.HideTutor();
        _levelStageGameEvent.RemoveListener(OnLevelStageChanged);
    }

    public void OnLevelStageChanged(GameHandler.Stage stage)
    {
        if (stage != GameHandler.Stage.TransitionBetweenWaves || _invoked)
            return;

        // The controller carries the wait, as the step's end switches this object off before it is over.
        TutController.StartRoutine(FinishAfterDelay());
        _invoked = true;
    }

    public void FinishState() => TutorialController.InvokeAction(TutorialAction.StartFight);

    private IEnumerator<Wait> FinishAfterDelay()
    {
        yield return Wait.Seconds(_delayForFinishState);
        FinishState();
    }
}
