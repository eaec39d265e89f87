namespace Tarnhold.Persistence.Saving;

/// <summary>
/// Something with state to keep. The game's services register with <see cref="SaveManager"/>, restore themselves with
/// no state, write their own keys when asked to capture, and unregister at their end.
/// </summary>
public interface ISaveable
{
    /// <returns>The state, for a caller that stores it; null from an owner that has written its own keys.</returns>
    object? CaptureState();

    void RestoreState(object? state);
}
