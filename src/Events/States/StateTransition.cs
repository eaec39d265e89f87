namespace Tarnhold.Events.States;

/// <summary>A way out of a state: where it leads, and what must hold to take it.</summary>
public sealed class StateTransition
{
    public StateBehavior? NextState;

    [Serialized] private Mode _mode;
    [Serialized] private List<IStateTransitionCondition> _conditions = [];

    /// <summary>How the conditions combine.</summary>
    public enum Mode
    {
        /// <summary>All must hold; without conditions, the transition always fires.</summary>
        And,

        /// <summary>One must hold; without conditions, the transition never fires.</summary>
        Or,
    }

    /// <summary>Asks every condition even when the outcome is settled: some of them keep count.</summary>
    public bool ShouldTransition()
    {
        var met = 0;
        foreach (var condition in _conditions)
        {
            if (condition.IsMet())
                met++;
        }

        return _mode switch
        {
            Mode.And => met == _conditions.Count,
            Mode.Or => met > 0,
            _ => false,
        };
    }

    /// <summary>The target of the first that fires. One without a target ends the search all the same.</summary>
    internal static IState? FirstTarget(List<StateTransition> transitions)
    {
        foreach (var transition in transitions)
        {
            if (transition.ShouldTransition())
                return transition.NextState;
        }

        return null;
    }
}
