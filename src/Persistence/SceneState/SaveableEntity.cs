using Tarnhold.Persistence.Saving;

namespace Tarnhold.Persistence.SceneState;

/// <summary>Gives an object an id, and gathers the states of its saveable components by their classes' names.</summary>
public sealed class SaveableEntity : Component
{
    private static readonly RunLocal<Dictionary<string, SaveableEntity>> Lookup = new(() => []);

    [Serialized] private string _id = "";

    /// <summary>The ids that a tool has handed out; see <see cref="IsUnique"/>.</summary>
    public static Dictionary<string, SaveableEntity> GlobalLookup => Lookup.Value;

    /// <summary>The id from content, which unlike the engine's number is the same in every run.</summary>
    public new string Id => _id;

    public object CaptureState()
    {
        Dictionary<string, object?> state = [];
        foreach (var saveable in SceneObject.GetComponents<ISaveable>())
            state[saveable.GetType().FullName!] = saveable.CaptureState();
        return state;
    }

    /// <summary>A component that the state does not name is left as it is.</summary>
    public void RestoreState(object? state)
    {
        if ((Dictionary<string, object?>?)state is not { } states)
            return;

        foreach (var saveable in SceneObject.GetComponents<ISaveable>())
        {
            if (states.TryGetValue(saveable.GetType().FullName!, out var own))
                saveable.RestoreState(own);
        }
    }

    /// <summary>Whether this entity may take the id. A claim whose holder is gone or renamed is dropped.</summary>
    public bool IsUnique(string candidate)
    {
        if (!GlobalLookup.TryGetValue(candidate, out var holder) || holder == this)
            return true;
        return (!holder.Exists() || holder.Id != candidate) && GlobalLookup.Remove(candidate);
    }
}
