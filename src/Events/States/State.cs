namespace Tarnhold.Events.States;

/// <summary>The base of states that are plain objects.</summary>
public abstract class StateBase : IState
{
    public abstract IState? ProcessTransitions();

    public abstract void Enter();

    public abstract void Exit();
}

/// <summary>A state that is a record of content: transitions, and callbacks for its start and end.</summary>
public sealed class State : StateBase
{
    [Serialized] private List<StateTransition> _transitions = [];
    [Serialized] private CallbackList _onEnter = new();
    [Serialized] private CallbackList _onExit = new();

    public override IState? ProcessTransitions() => StateTransition.FirstTarget(_transitions);

    public override void Enter() => _onEnter.Invoke();

    public override void Exit() => _onExit.Invoke();
}
