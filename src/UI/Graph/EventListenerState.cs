using Tarnhold.Events.Hub;

namespace Tarnhold.UI.Graph;

/// <summary>An entrance to the graph that an event opens, whatever state is running.</summary>
public abstract class EventListenerState : State
{
    protected override IEnumerable<string> Outputs => [Output];

    public abstract void Subscribe(Action<EventListenerState> selected, ref EventDisposal container);

    public override void Run() => Complete(Output);
}

/// <summary>Listens for a change of the game's state.</summary>
public sealed class GameStatesListenerState : EventListenerState
{
    public GameStatesEM GameState;

    public override void Subscribe(Action<EventListenerState> selected, ref EventDisposal container) =>
        container.Add(EventManager.Add(GameState, () => selected(this)));
}

/// <summary>Listens for any event without a payload, by its key.</summary>
public sealed class VoidEventListenerState : EventListenerState
{
    public string EventKey = "";

    public override void Subscribe(Action<EventListenerState> selected, ref EventDisposal container) =>
        container.Add(EventManager.Add(EventKey, () => selected(this)));
}
