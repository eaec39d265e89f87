using Tarnhold.Engine.Audio;

namespace Tarnhold.Presentation.Sound;

/// <summary>The object on which one effect plays. It follows the sound switch and goes when its clip is over.</summary>
public sealed class SoundFx : Component
{
    private const float Linger = 0.1f;

    public AudioSource AudioSource = null!;

    public void Play(AudioClip? clip, float volume)
    {
        if (clip is null)
            return;

        (AudioSource.Volume, AudioSource.Loop) = (volume, false);
        Play(clip);
    }

    public void Play(AudioClip? clip)
    {
        if (clip is null)
            return;

        AudioSource.Clip = clip;
        AudioSource.Play();
        SceneObject.Destroy(clip.Length + Linger);
    }

    public void PlayLoop(AudioClip? clip, float volume)
    {
        if (clip is null)
            return;

        (AudioSource.Clip, AudioSource.Volume, AudioSource.Loop) = (clip, volume, true);
        AudioSource.Play();
    }

    public void StopLoop() => KillSoundFx();

    public void KillSoundFx() => SceneObject.DestroyNow();

    public void UpdateSound() => AudioSource.Mute = !SoundPlayer.SoundEnabled;

    /// <summary>Takes the source of its own object.</summary>
    public void Reset() => AudioSource = SceneObject.RequireComponent<AudioSource>();

    protected override void WhenCreated()
    {
        UpdateSound();
        SoundPlayer.UpdateSound += UpdateSound;
    }

    protected override void WhenDestroyed() => SoundPlayer.UpdateSound -= UpdateSound;
}
