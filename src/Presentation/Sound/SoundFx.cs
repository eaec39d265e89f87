using Tarnhold.Engine.Audio;

namespace Tarnhold.Presentation.Sound;

/// <summary>
/// The object on which one effect plays. It follows the sound switch, and goes when its clip is over, or is kept for
/// another effect.
/// </summary>
public sealed class SoundFx : Component
{
    private const float Linger = 0.1f;

    private float _overAt;

    public AudioSource AudioSource = null!;

    /// <summary>Whether what <see cref="PlayKept"/> started is over, in the time that <see cref="Play(AudioClip?)"/> waits.</summary>
    public bool IsOver => Time.SinceStart >= _overAt;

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
        StartPlaying();
        SceneObject.Destroy(clip.Length + Linger);
    }

    /// <summary>As <see cref="Play(AudioClip?, float)"/>, but the object stays, for its owner to play again.</summary>
    public void PlayKept(AudioClip clip, float volume)
    {
        (AudioSource.Clip, AudioSource.Volume, AudioSource.Loop) = (clip, volume, false);
        StartPlaying();
        _overAt = Time.SinceStart + clip.Length + Linger;
    }

    public void PlayLoop(AudioClip? clip, float volume)
    {
        if (clip is null)
            return;

        (AudioSource.Clip, AudioSource.Volume, AudioSource.Loop) = (clip, volume, true);
        StartPlaying();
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

    // A kept object may have been made, and last told of the switch, long before this effect: even in a run that
    // began with sound off.
    private void StartPlaying()
    {
        UpdateSound();
        AudioSource.Play();
    }
}
