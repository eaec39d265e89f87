namespace Tarnhold.Events.States;

/// <summary>Starts the machine on its object when the owner is ready, whichever states content left active.</summary>
public sealed class StateMachineInitialization : Component
{
    // Found at first use: an owner may initialise a unit that has never been active.
    private StateMachineBehaviour StateMachine => field ??= SceneObject.RequireComponent<StateMachineBehaviour>();

    public void Init()
    {
        for (var i = 0; i < Transform.Children.Count; i++)
            Transform.Children[i].SceneObject.SetActive(false);
        StateMachine.StartMachine();
    }
}
