using Tarnhold.Engine.Audio;

namespace Tarnhold.Presentation.Sound;

/// <summary>The clips that answer to a key, and how loud they play. Several entries may share a key.</summary>
public sealed class SoundEntry(string key, float volume = SoundEntry.DefaultVolume, List<AudioClip?>? clips = null)
{
    public const float DefaultVolume = 0.3f;

    public string Key = key;

    /// <summary>From 0 to 1.</summary>
    public float Volume = volume;

    public List<AudioClip?>? Clips = clips;

    public SoundEntry() : this("")
    {
    }

    public bool IsValid() => !string.IsNullOrEmpty(Key) && Clips is not null;
}
