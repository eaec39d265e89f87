using Tarnhold.Engine.Graphs;

namespace Tarnhold.UI.Graph;

/// <summary>A node that does something when the graph reaches it, and then names the way on.</summary>
public abstract class State : Node
{
    protected const string Output = "Output";

    public event Action<State>? Completed;

    /// <summary>Where the last completion leads.</summary>
    public State? NextState { get; private set; }

    public StateMachineGraph Graph =>
        Owner as StateMachineGraph ?? throw new InvalidOperationException("Cannot use state out of state machine");

    public abstract void Run();

    public void Complete(NodePort? port)
    {
        if (port is null)
        {
            Log.Error("output is null", Owner);
            return;
        }

        NextState = port.Connection as State;
        OnEnded();
        Completed?.Invoke(this);
    }

    protected void Complete(string portName) => Complete(GetOutputPort(portName));

    protected virtual void OnEnded()
    {
    }
}

/// <summary>What passes along a connection.</summary>
public class StateTransition
{
    public object? Data { get; set; }
}

/// <summary>A way out of a popup, by the name that the popup reports.</summary>
public sealed class PopupTransition : StateTransition
{
    public string Target = "";
}
