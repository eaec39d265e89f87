/*
 * Keeps one current state and asks it for a successor at each Tick; a null answer leaves it in
 * place, whereas ChangeState(null) exits it and leaves the machine without a state.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tarnhold.Events.States;

/// <summary>The plain machine: the old state exits, then the new one enters.</summary>
public sealed class StateMachine : IStateMachine
{
    public StateMachine(IState? startingState = null) => ChangeState(startingState);

    public IState? CurrentState { get; private set; }

    public void ChangeState(IState? state)
    {
        CurrentState?.Exit();
        // Assigned between the two calls, so Exit still sees the old state here and Enter sees the
        // new one.
        CurrentState = state;
        state?.Enter();
    }

    public void Tick()
    {
        if (NeedTransition(out var next))
            ChangeState(next);
    }

    public bool NeedTransition([NotNullWhen(true)] out IState? next) =>
        (next = CurrentState?.ProcessTransitions()) is not null;
}
