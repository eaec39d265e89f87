namespace Tarnhold.Engine.Audio.Synthesis;

internal enum Wave
{
    Sine,
    Triangle,
    Saw,
    Square,
    Noise,
}

/// <summary>A wave that keeps its phase while its frequency changes.</summary>
internal sealed class Oscillator(Wave wave, int seed)
{
    // A source of its own, so that a clip sounds the same in every run and can be rendered on any thread.
    private readonly Chance _noise = new(seed);
    private float _phase;

    public float Next(float hertz)
    {
        var step = hertz / Mixer.SampleRate;
        if (step >= 0.5f)
            return 0;

        _phase = Wrap(_phase + step);
        return wave switch
        {
            Wave.Sine => MathF.Sin(MathF.Tau * _phase),
            Wave.Triangle => 1 - 4 * MathF.Abs(Wrap(_phase + 0.25f) - 0.5f),
            Wave.Saw => Saw(_phase, step),
            Wave.Square => Saw(_phase, step) - Saw(Wrap(_phase + 0.5f), step),
            _ => _noise.Range(-1f, 1f),
        };
    }

    private static float Wrap(float phase) => phase - MathF.Floor(phase);

    /// <summary>Its drop is rounded over two samples; a sheer one would fold back as unrelated, harsh tones.</summary>
    private static float Saw(float phase, float step)
    {
        var after = MathF.Max(0, 1 - phase / step);
        var before = MathF.Max(0, 1 - (1 - phase) / step);
        return 2 * phase - 1 + after * after - before * before;
    }
}
