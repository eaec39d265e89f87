namespace Tarnhold.Events.States;

/// <summary>Starts the machine on its object when the owner is ready, whichever states content left active.</summary>
public sealed class StateMachineInitialization : Component
{
    // Found at first use: an owner may initialise a unit that has never been active.
    private StateMachineBehaviour StateMachine => field ??= SceneObject.RequireComponent<StateMachineBehaviour>();

    /// <summary>
    /// Also starts a unit over that is used again: it always ends in its starting state, entered anew.
    /// </summary>
    public void Init()
    {
        for (var i = 0; i < Transform.Children.Count; i++)
            Transform.Children[i].SceneObject.SetActive(false);

        // Were the machine still in its starting state, the start would be refused as a re-entry and leave the unit
        // with every state switched off.
        StateMachine.Exit();
        StateMachine.StartMachine();
    }
}
