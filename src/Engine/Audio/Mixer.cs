using System.Threading;

namespace Tarnhold.Engine.Audio;

/// <summary>
/// Sums what the run's sources play, for a host that pulls from <see cref="Mix"/>. Where nobody pulls, no clip is
/// rendered and sounds are forgotten as their time passes.
/// </summary>
public sealed class Mixer
{
    public const int SampleRate = 48_000;

    /// <summary>How far a gain may move in one frame: from full to nothing in 15 ms, too slow to click.</summary>
    internal const float FadeStep = 1 / (0.015f * SampleRate);

    /// <summary>Beyond this the oldest sound makes way; nobody can pick it out by then.</summary>
    private const int MaxVoices = 24;

    /// <summary>Copies of one clip that start closer than this would only be one louder sound.</summary>
    private const double SameMoment = 0.03;

    private static readonly RunLocal<Mixer> OfRun = new(() => new Mixer());

    private readonly Lock _lock = new();
    private readonly List<Voice> _voices = [];
    private readonly Limiter _limiter = new();
    private volatile bool _isPaused = Application.IsPaused;
    private float _master;

    private Mixer()
    {
        _master = _isPaused ? 0 : 1;
        Application.PauseChanged += paused => _isPaused = paused;
        Frame.Join(FramePhase.End, ForgetPastSounds);
    }

    public static Mixer Current => OfRun.Value;

    /// <summary>The sounds that are playing or fading out.</summary>
    public int VoiceCount => _voices.Count;

    /// <summary>Overwrites the buffer with the next frames, left and right in turn. Any thread may call it.</summary>
    public void Mix(Span<float> interleavedStereo)
    {
        interleavedStereo.Clear();
        lock (_lock)
        {
            var master = _isPaused ? 0 : 1;
            if (master == 0 && _master == 0)
                return;

            foreach (var voice in _voices)
                voice.AddTo(interleavedStereo);

            for (var i = 0; i + 1 < interleavedStereo.Length; i += 2)
            {
                _master = Scalar.MoveTowards(_master, master, FadeStep);
                interleavedStereo[i] *= _master;
                interleavedStereo[i + 1] *= _master;
                _limiter.Apply(ref interleavedStereo[i], ref interleavedStereo[i + 1]);
            }
        }
    }

    internal static int FramesIn(float seconds) => (int)Math.Round((double)seconds * SampleRate);

    internal void Add(Voice voice)
    {
        lock (_lock)
        {
            var (count, oldest) = (0, (Voice?)null);
            foreach (var other in _voices)
            {
                if (other.Loops || other.IsStopped || other.IsOver)
                    continue;
                if (!voice.Loops && Covers(other, voice))
                    return;
                (count, oldest) = (count + 1, oldest ?? other);
            }

            if (count >= MaxVoices)
                oldest!.Stop();
            _voices.Add(voice);
        }
    }

    internal void StopAllOf(AudioSource source)
    {
        lock (_lock)
        {
            foreach (var voice in _voices)
            {
                if (voice.Source == source)
                    voice.Stop();
            }
        }
    }

    private static bool Covers(Voice playing, Voice added) => playing.Clip == added.Clip
        && playing.Source.Pitch == added.Source.Pitch
        && playing.Level >= added.Level
        && added.StartedAt - playing.StartedAt < SameMoment;

    private void ForgetPastSounds()
    {
        var now = Run.Current.Clock.UnscaledSinceStart;
        lock (_lock)
        {
            foreach (var voice in _voices)
            {
                if (voice.IsLongPast(now))
                    voice.Stop();
            }

            _voices.RemoveAll(static voice => voice.IsOver);
        }
    }
}
