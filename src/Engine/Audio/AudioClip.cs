using System.Threading;
using Tarnhold.Engine.Audio.Synthesis;

namespace Tarnhold.Engine.Audio;

/// <summary>A sound or a piece of music as a recipe. It is rendered only when something wants to hear it.</summary>
public sealed class AudioClip : Asset
{
    /// <summary>Rounding may push a last note a frame or two past its time; it must not wrap to the start.</summary>
    private const float Padding = 0.001f;

    private readonly Lazy<float[]> _samples;

    [Serialized] private Track[] _tracks = [];

    /// <summary>The seconds of one step of the scores.</summary>
    [Serialized] private float _step = 0.05f;

    /// <summary>Semitones, for making a variant of another clip.</summary>
    [Serialized] private float _transpose;

    /// <summary>The loudest sample, up to 1.</summary>
    [Serialized] private float _peak = 0.8f;

    [Serialized] private Echo? _echo;

    private int _isRequested;

    public AudioClip() => _samples = new Lazy<float[]>(Render);

    /// <summary>Made to be looped: as long as its longest score, which the others repeat to fill.</summary>
    [Serialized] public bool Seamless { get; private set; }

    /// <summary>Seconds.</summary>
    public float Length { get; private set; }

    /// <summary>Left and right in turn, at <see cref="Mixer.SampleRate"/>. The first reading renders them.</summary>
    public ReadOnlySpan<float> Stereo => _samples.Value;

    /// <summary>Whether the samples have been made or are on their way.</summary>
    public bool IsInUse => _isRequested != 0 || _samples.IsValueCreated;

    private float Steps => _tracks.Max(track => track.Steps);

    /// <summary>Never blocks: null until a worker, which the first call starts, has rendered the clip.</summary>
    internal float[]? Request()
    {
        if (_samples.IsValueCreated)
            return _samples.Value;

        if (Interlocked.Exchange(ref _isRequested, 1) == 0)
            Task.Run(() => _samples.Value);
        return null;
    }

    protected override void WhenLoaded()
    {
        if (_tracks.Length == 0 || _step <= 0 || _peak is <= 0 or > 1 || _echo is { Delay: <= 0 } or { Repeats: < 0 })
            throw new InvalidDataException("A clip needs a track, a step and echo delay above 0 and a peak up to 1.");
        if (Seamless && _tracks.Any(track => MathF.Abs(PassesOf(track) * track.Steps - Steps) > 1e-3f))
            throw new InvalidDataException($"Every score of a seamless clip must go evenly into its {Steps} steps.");

        Length = Seamless
            ? Steps * _step
            : _tracks.Max(track => track.EndAt(_step)) + (_echo?.Delay * _echo?.Repeats ?? 0) + Padding;
    }

    private int PassesOf(Track track) => Seamless ? (int)MathF.Round(Steps / track.Steps) : 1;

    private float[] Render()
    {
        var stereo = new float[Mixer.FramesIn(Length) * 2];
        foreach (var track in _tracks)
            track.AddTo(stereo, _step, _transpose, PassesOf(track), _echo);
        Samples.Normalize(stereo, _peak);
        return stereo;
    }
}
