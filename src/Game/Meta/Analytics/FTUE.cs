using Tarnhold.Economy.Reporting;
using Tarnhold.Game.Boot;
using Tarnhold.Persistence.Saving;

namespace Tarnhold.Game.Meta.Analytics;

/// <summary>Reports how long a new player has stayed, at widening steps. A local saver beside it keeps it.</summary>
public sealed class FTUE : Component, ISaveable
{
    public const string TimeKey = "Analytics.FTUE.Time";
    public const string TargetKey = "Analytics.FTUE.LastTime";

    [Serialized]
    private FTUEStep[] _ftueSteps = [new() { UntilTime = 120, Step = 10 }, new() { UntilTime = 1200, Step = 30 }];

    private FTUEStep? _currentStep;
    private float _timeInGame;
    private float _targetTime;

    public object? CaptureState()
    {
        SaveManager.Save(TimeKey, _timeInGame);
        SaveManager.Save(TargetKey, _targetTime);
        return null;
    }

    public void RestoreState(object? state)
    {
        _timeInGame = SaveManager.Load(TimeKey, 0f);
        _targetTime = SaveManager.Load(TargetKey, 0f);
        ChooseStep();
        if (_targetTime == 0)
            _targetTime = _currentStep?.Step ?? 0;
    }

    // Not left until the start: a save before then would write zeros over the player's time.
    protected override void WhenCreated() => RestoreState(null);

    protected override void EachFrame()
    {
        if (_currentStep is null)
            return;

        _timeInGame += Time.Delta;
        if (_targetTime >= _timeInGame)
            return;

        Send((int)_targetTime);
        if (_timeInGame > _currentStep.UntilTime)
            ChooseStep();

        _targetTime += _currentStep?.Step ?? 0;
    }

    private static void Send(int seconds)
    {
        var name = $"FTUE:{(TestingGroup.GroupIndex == 0 ? "TimeInGame" : "TimeInGameNoDark")}:{seconds}";
        AnalyticLogger.Log(name, Color.Blue);
        Run.Current.Service<IEventAnalytics>().Design(name);
    }

    private void ChooseStep() => _currentStep = Array.Find(_ftueSteps, step => step.UntilTime > _timeInGame);

    /// <summary>Until so many seconds of play, a report every so many.</summary>
    public sealed class FTUEStep
    {
        public float UntilTime;
        public float Step;
    }
}
