namespace Tarnhold.Engine.Audio;

/// <summary>
/// One playing of a clip. The audio thread reads the source's settings as they stand: each is one word, and a change
/// that it sees a block late does no harm.
/// </summary>
internal sealed class Voice(AudioSource source, AudioClip clip, float volume, bool isOneShot)
{
    /// <summary>How far the device may lag behind the game before a sound that is over gets cut short.</summary>
    private const double Grace = 0.5;

    private double _position;
    private float _gain;
    private bool _hasRunOut;

    public AudioSource Source => source;

    public AudioClip Clip => clip;

    /// <summary>In the game's unscaled time.</summary>
    public double StartedAt { get; } = Run.Current.Clock.UnscaledSinceStart;

    public bool Loops => !isOneShot && source.Loop;

    public bool IsStopped { get; private set; }

    public bool IsOver => _hasRunOut || (IsStopped && _gain == 0);

    public float Level => IsStopped || source.Mute ? 0 : Scalar.Clamp01(source.Volume * volume);

    /// <summary>Fades the voice out.</summary>
    public void Stop() => IsStopped = true;

    public bool IsLongPast(double now) =>
        now - StartedAt > clip.Length / source.Pitch + Grace && (isOneShot || !source.IsPlaying);

    public void AddTo(Span<float> stereo)
    {
        var (level, speed, loops) = (Level, source.Pitch, Loops);
        if (IsOver || clip.Request() is not { } samples)
            return;

        // A clip that starts from silence keeps its attack; a seamless one starts in the middle of its own echo.
        if (_position == 0 && !clip.Seamless)
            _gain = level;

        var frames = samples.Length / 2;
        for (var i = 0; i + 1 < stereo.Length && !_hasRunOut; i += 2)
        {
            var fadesOut = clip.Seamless && !loops && (frames - _position) / speed * Mixer.FadeStep <= _gain;
            _gain = Scalar.MoveTowards(_gain, fadesOut ? 0 : level, Mixer.FadeStep);

            var frame = (int)_position;
            var next = frame + 1 == frames ? 0 : frame + 1;
            var blend = (float)(_position - frame);
            stereo[i] += _gain * float.Lerp(samples[frame * 2], samples[next * 2], blend);
            stereo[i + 1] += _gain * float.Lerp(samples[frame * 2 + 1], samples[next * 2 + 1], blend);

            _position += speed;
            if (_position >= frames)
                (_position, _hasRunOut) = (_position % frames, !loops);
        }
    }
}
