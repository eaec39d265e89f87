namespace Tarnhold.Events.Triggers;

/// <summary>Fires the actions of several triggers at once, whatever each of them waits for.</summary>
public sealed class TriggerGroup : Component
{
    [Serialized] private MonoTrigger?[] _triggers = [];

    /// <summary>Makes the group all the triggers on this object and on the active ones under it.</summary>
    public void Reset() => _triggers = [.. SceneObject.GetComponentsInChildren<MonoTrigger>()];

    public void FireAll()
    {
        foreach (var trigger in _triggers)
            trigger?.FireAction();
    }
}
