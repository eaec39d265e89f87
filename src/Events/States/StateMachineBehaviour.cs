namespace Tarnhold.Events.States;

/// <summary>
/// A state machine whose states are its object's children, in order. A change that is refused returns null and keeps
/// the current state.
/// </summary>
public sealed class StateMachineBehaviour : Component
{
    private readonly StateMachine _stateMachine = new();

    [Serialized] private StateBehavior? _startingState;
    [Serialized] private bool _allowReentry;
    [Serialized] private bool _verbose;

    private bool _isStarted;

    /// <summary>Already the new state while the old one exits.</summary>
    public StateBehavior? CurrentState { get; private set; }

    public bool AtFirst { get; private set; }

    public bool AtLast { get; private set; }

    /// <summary>Enters the starting state, and follows transitions in every frame from now on.</summary>
    public void StartMachine()
    {
        ChangeStateInternal(_startingState);
        _isStarted = true;
    }

    public StateBehavior? ChangeState(int childIndex) => childIndex >= 0 && childIndex < Transform.Children.Count
        ? ChangeStateInternal(Transform.Children[childIndex].GetComponent<StateBehavior>())
        : Refuse($"Index is greater than the amount of states in the StateMachine {Name} "
            + "please verify the index you are trying to change to.");

    public StateBehavior? ChangeState(string state) => Transform.Find(state) is { } found
        ? ChangeStateInternal(found.GetComponent<StateBehavior>())
        : Refuse($"{Name} does not contain a state by the name of {state} "
            + "please verify the name of the state you are trying to reach.");

    public void ChangeState(StateBehavior? state) => ChangeStateInternal(state);

    public StateBehavior? Next(bool exitIfLast = false) => Step(1, AtLast, exitIfLast);

    public StateBehavior? Previous(bool exitIfFirst = false) => Step(-1, AtFirst, exitIfFirst);

    /// <summary>Leaves the current state for none. Nothing happens then until a change is asked for.</summary>
    public void Exit()
    {
        if (CurrentState is null)
            return;

        if (_verbose)
            Log.Info($"(-) {Name} EXITED state: {CurrentState.Name}", SceneObject);
        AtFirst = AtLast = false;
        _stateMachine.ChangeState(null);
        CurrentState = null;
    }

    // Transitions are content's own word, so they may re-enter a state or lead to one that is no child.
    protected override void EachFrame()
    {
        if (_isStarted && _stateMachine.NeedTransition(out var next))
            Enter((StateBehavior)next);
    }

    private StateBehavior? Step(int direction, bool atEnd, bool exitAtEnd)
    {
        if (CurrentState is null)
            return ChangeState(0);
        if (!atEnd)
            return ChangeState(CurrentState.Transform.SiblingIndex + direction);
        if (exitAtEnd)
            Exit();
        return CurrentState;
    }

    private StateBehavior? ChangeStateInternal(StateBehavior? state)
    {
        if (!state.Exists())
            return null;
        if (state == CurrentState && !_allowReentry)
            return Refuse($"State change ignored. State machine {Name} already in {state.Name} state.");
        if (state.Transform.Parent != Transform)
            return Refuse($"State {state.Name} is not a child of {Name} StateMachine state change canceled.");

        Enter(state);
        return CurrentState;
    }

    private void Enter(StateBehavior state)
    {
        var index = state.Transform.SiblingIndex;
        CurrentState = state;
        AtFirst = index == 0;
        AtLast = index == Transform.Children.Count - 1;
        _stateMachine.ChangeState(state);
        if (_verbose)
            Log.Info($"(+) {Name} ENTERED state {state.Name}", SceneObject);
    }

    private StateBehavior? Refuse(string reason)
    {
        if (_verbose)
            Log.Info(reason, SceneObject);
        return null;
    }
}
