using Tarnhold.Engine.Audio;

namespace Tarnhold.Presentation.Sound;

/// <summary>Marks the audio source on its object as the one that the music switch mutes.</summary>
public sealed class BackgroundMusic : Component
{
    private static readonly RunLocal<BackgroundMusic?> Latest = new();

    /// <summary>The one created last.</summary>
    public static BackgroundMusic? Instance => Latest.Value;

    internal AudioSource Source => SceneObject.RequireComponent<AudioSource>();

    protected override void WhenCreated()
    {
        Latest.Value = this;
        Source.Mute |= !SoundPlayer.MusicEnabled;
    }
}
