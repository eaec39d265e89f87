using System.Diagnostics.CodeAnalysis;

namespace Tarnhold.Events.States;

/// <summary>One state of an <see cref="IStateMachine"/>.</summary>
public interface IState
{
    /// <summary>The state to change to now, if any.</summary>
    IState? ProcessTransitions();

    void Enter();

    void Exit();
}

/// <summary>Holds one current state and follows its transitions.</summary>
public interface IStateMachine
{
    void ChangeState(IState? state);

    void Tick();

    bool NeedTransition([NotNullWhen(true)] out IState? next);
}

/// <summary>One test of a <see cref="StateTransition"/>. It is asked in every frame, so it must not allocate.</summary>
public interface IStateTransitionCondition
{
    bool IsMet();
}
