using Tarnhold.Foundation.Timers;

namespace Tarnhold.UI.Graph;

/// <summary>Where the graph begins.</summary>
public sealed class StartupSceneNode : State
{
    protected override IEnumerable<string> Outputs => [Output];

    public override void Run() => Complete(Output);
}

/// <summary>Waits on real time, so a stopped game does not hold the graph up.</summary>
public sealed class WaitTime : State
{
    private const string OnTimeout = "OnTimeout";

    public float Second;

    private Routine? _waiting;

    protected override IEnumerable<string> Outputs => [OnTimeout];

    public override void Run()
    {
        // A wait from an earlier visit would cut this one short.
        _waiting?.Stop();
        _waiting = RuntimeDispatcher.Instance.StartRoutine(WaitAndComplete());
    }

    private IEnumerator<Wait> WaitAndComplete()
    {
        yield return Wait.RealSeconds(Second);
        Complete(OnTimeout);
    }
}

/// <summary>A fork.</summary>
public sealed class ConditionState : State
{
    private const string True = "True";
    private const string False = "False";

    public ICondition Condition = null!;

    protected override IEnumerable<string> Outputs => [True, False];

    public override void Run() => Complete(Condition.Check() ? True : False);
}
