namespace Tarnhold.Engine.Input;

/// <summary>The rumble motors of a gamepad, from the host. A host without any provides none.</summary>
public interface IRumble
{
    bool IsConnected { get; }

    /// <summary>Replaces whatever is rumbling. The strength goes from 0 to 1.</summary>
    void Rumble(float strength, float seconds);

    void Stop();
}
