using Tarnhold.Events.Hub;

namespace Tarnhold.UI.Graph;

/// <summary>Raises an event. With nothing after it, the graph rests here until a listener takes it on.</summary>
public abstract class EventInvokerState : State
{
    protected override IEnumerable<string> Outputs => [Output];

    protected override bool MayBeDeadEnd => true;
}

/// <summary>Announces a change of the game's state, and goes on if there is a way on.</summary>
public sealed class GameStatesInvokerState : EventInvokerState
{
    public GameStatesEM GameState;

    public override void Run()
    {
        EventManager.Invoke(GameState);
        if (GetOutputPort(Output) is { Connection: not null } port)
            Complete(port);
    }
}

/// <summary>Raises an event by its key, and never goes on.</summary>
public sealed class CustomEventInvokerState : EventInvokerState
{
    public string EventKey = "";

    public override void Run() => EventManager.Invoke(EventKey);
}
