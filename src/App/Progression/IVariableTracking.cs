namespace Tarnhold.App.Progression;

/// <summary>Keeps statistics of a changing number. A higher layer provides it to the <see cref="Run"/>.</summary>
public interface IVariableTracking
{
    /// <summary>Records the value now, then each value of the event that the callbacks join and leave.</summary>
    void StartTrack(string key, int value, Action<Action<int>> subscribe, Action<Action<int>> unsubscribe);

    void EndTrack(string key);
}
