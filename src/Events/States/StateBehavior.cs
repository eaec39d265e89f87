namespace Tarnhold.Events.States;

/// <summary>The base of states that are components.</summary>
public abstract class StateBehaviorBase : Component, IState
{
    public abstract IState? ProcessTransitions();

    public abstract void Enter();

    public abstract void Exit();
}

/// <summary>
/// A state on a child of a <see cref="StateMachineBehaviour"/>. Its object is active only while it is the current
/// state, so whatever is placed under it lives only then. Overrides call the base first.
/// </summary>
public class StateBehavior : StateBehaviorBase
{
    [Serialized] private List<StateTransition> _transitions = [];
    [Serialized] private CallbackList _onEnter = new();
    [Serialized] private CallbackList _onExit = new();

    public override IState? ProcessTransitions() => StateTransition.FirstTarget(_transitions);

    public override void Enter()
    {
        SceneObject.SetActive(true);
        _onEnter.Invoke();
    }

    public override void Exit()
    {
        SceneObject.SetActive(false);
        _onExit.Invoke();
    }
}
