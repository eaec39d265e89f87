namespace Tarnhold.Engine.Audio;

/// <summary>
/// Plays clips. What it says of itself follows the game's unscaled time, not the device, so a run goes the same way
/// with or without one. Disabling it stops its sounds.
/// </summary>
public sealed class AudioSource : Component
{
    private const float MinPitch = 0.1f;
    private const float MaxPitch = 4;

    [Serialized] private float _pitch = 1;
    [Serialized] private bool _loop;
    [Serialized] private bool _playWhenEnabled;

    private Voice? _voice;
    private double _clipLeft;
    private double _oneShotsLeft;
    private double _countedAt;

    /// <summary>What the next <see cref="Play"/> plays.</summary>
    [Serialized] public AudioClip? Clip { get; set; }

    /// <summary>From 0 to 1.</summary>
    [Serialized] public float Volume { get; set; } = 1;

    /// <summary>A muted source goes on playing, unheard.</summary>
    [Serialized] public bool Mute { get; set; }

    /// <summary>The speed of playing: 2 is an octave higher and half as long.</summary>
    public float Pitch
    {
        get => Math.Clamp(_pitch, MinPitch, MaxPitch);
        set
        {
            CountDown();
            _pitch = value;
        }
    }

    public bool Loop
    {
        get => _loop;
        set
        {
            CountDown();
            _loop = value;
        }
    }

    public bool IsPlaying
    {
        get
        {
            CountDown();
            return _clipLeft > 0 || _oneShotsLeft > 0;
        }
    }

    /// <summary>Plays <see cref="Clip"/> from its start, in place of what the last call played.</summary>
    public void Play()
    {
        if (!IsActiveAndEnabled || Clip is null)
            return;

        CountDown();
        _voice?.Stop();
        _voice = new Voice(this, Clip, volume: 1, isOneShot: false);
        _clipLeft = Clip.Length;
        Mixer.Current.Add(_voice);
    }

    /// <summary>Plays a clip once, over whatever else this source plays.</summary>
    public void PlayOneShot(AudioClip clip, float volume = 1)
    {
        if (!IsActiveAndEnabled)
            return;

        CountDown();
        _oneShotsLeft = Math.Max(_oneShotsLeft, clip.Length);
        Mixer.Current.Add(new Voice(this, clip, volume, isOneShot: true));
    }

    public void Stop()
    {
        (_voice, _clipLeft, _oneShotsLeft) = (null, 0, 0);
        Mixer.Current.StopAllOf(this);
    }

    protected override void WhenEnabled()
    {
        if (_playWhenEnabled)
            Play();
    }

    protected override void WhenDisabled() => Stop();

    private void CountDown()
    {
        var now = Run.Current.Clock.UnscaledSinceStart;
        var played = (now - _countedAt) * Pitch;
        _countedAt = now;
        _oneShotsLeft -= played;
        if (_voice is null || _clipLeft <= 0)
            return;

        _clipLeft -= played;
        if (_loop && _clipLeft <= 0)
            _clipLeft = _clipLeft % _voice.Clip.Length + _voice.Clip.Length;
    }
}
