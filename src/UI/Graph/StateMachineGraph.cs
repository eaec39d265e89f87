using Tarnhold.Engine.Graphs;
using Tarnhold.Events.Hub;

namespace Tarnhold.UI.Graph;

/// <summary>
/// Runs its nodes as the states of one machine. A listener's event takes it there from wherever it is.
/// </summary>
public class StateMachineGraph : NodeGraph
{
    private EventDisposal _eventDisposal = new();
    private StartupSceneNode? _startNode;

    public State? CurrentState { get; private set; }

    public void Initialize()
    {
        _eventDisposal.Dispose();
        _startNode = Nodes.OfType<StartupSceneNode>().FirstOrDefault();
        foreach (var listener in Nodes.OfType<EventListenerState>())
            listener.Subscribe(OnEventExecuted, ref _eventDisposal);
    }

    public void RunFromStart()
    {
        if (_startNode is null)
            Log.Error("start node not found in the graph", this);
        else
            SetState(_startNode);
    }

    public void SetState(State state)
    {
        LeaveCurrentState();
        CurrentState = state;
        state.Completed += OnStateCompleted;
        state.Run();
    }

    /// <summary>A wait or a popup that is still under way ends unheard, rather than in the next scene.</summary>
    public void Dispose()
    {
        LeaveCurrentState();
        _startNode = null;
        _eventDisposal.Dispose();
    }

    private void LeaveCurrentState()
    {
        CurrentState?.Completed -= OnStateCompleted;
        CurrentState = null;
    }

    private void OnEventExecuted(EventListenerState listener) => SetState(listener);

    private void OnStateCompleted(State completed)
    {
        if (completed.NextState is { } next)
            SetState(next);
        else
            Log.Error($"{completed} has completed through an output that leads to no state", this);
    }
}

/// <summary>The order in which popups appear, and the events that lead from one level to the next.</summary>
public sealed class PopupsGraph : StateMachineGraph;
