namespace Tarnhold.Presentation.Sound;

/// <summary>Plays effects by key. A key that is empty or unknown plays nothing, and is no error.</summary>
public interface ISoundSystem
{
    void PlayFx(string? key);

    /// <summary>Calls back when the clip has ended, or at once when nothing plays.</summary>
    void PlayFx(string? key, Action? endAction);

    /// <summary>Plays unless the picked clip is still sounding from this operation's last call for the key.</summary>
    void PlayUnplayedFx(string? key);

    /// <summary>Avoids the clip that this operation played last for the key, even in an earlier run.</summary>
    void PlayNonRepeatingFx(string? key);

    /// <summary>A key has one loop at a time.</summary>
    void PlayLoopFx(string? key);

    void StopLoop(string? key);

    SoundEntry? GetRandomSound(string? soundName);
}
