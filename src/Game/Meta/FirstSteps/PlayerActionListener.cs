using Tarnhold.Economy.Reporting;
using Tarnhold.Events.Hub;

namespace Tarnhold.Game.Meta.FirstSteps;

/// <summary>Watches for one of a new player's first steps, for as long as it has not been reported.</summary>
public abstract class PlayerActionListener : Component
{
    private bool _isListening;

    protected PlayerData PlayerData { get; private set; } = null!;

    protected abstract bool IsDone { get; }

    public virtual void Init(PlayerData playerData)
    {
        PlayerData = playerData;
        _isListening = !IsDone;
        if (_isListening)
            Subscribe();
    }

    protected static void Report(ProgressionEvents step) => EventManager.Invoke(AnalyticEvent.Progression, step);

    protected abstract void Subscribe();

    protected abstract void Unsubscribe();

    protected void ReportOnce(ref bool flag, ProgressionEvents step)
    {
        if (flag)
            return;

        flag = true;
        Report(step);
        StopListening();
    }

    protected void StopListening()
    {
        if (_isListening)
            Unsubscribe();

        _isListening = false;
    }

    // Some sources, the stage channel among them, outlive the scene.
    protected override void WhenDestroyed() => StopListening();
}
