using Tarnhold.App.Progression;

namespace Tarnhold.Economy.Tracking;

/// <summary>Lends the <see cref="VariableTracker"/> to the layers below, which cannot name it.</summary>
public sealed class VariableTracking : IVariableTracking
{
    public void StartTrack(string key, int value, Action<Action<int>> subscribe, Action<Action<int>> unsubscribe) =>
        VariableTracker.StartTrack(key, value, subscribe, unsubscribe);

    public void EndTrack(string key) => VariableTracker.EndTrack(key);

    // Before the first scene, whose level manager may start tracking as it is enabled.
    [LoadHook(LoadPhase.CodeLoaded)]
    private static void Provide() => Run.Current.Provide<IVariableTracking>(new VariableTracking());
}
