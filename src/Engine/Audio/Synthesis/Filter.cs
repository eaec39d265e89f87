/*
 * Filters one note sample by sample: Tune sets the cutoff, and Next carries two state values
 * between calls.
 */
namespace Tarnhold.Engine.Audio.Synthesis;

internal enum FilterKind
{
    None,
    LowPass,
    BandPass,
    HighPass,
}

/// <summary>A two-pole state-variable filter, which stays stable however fast its cutoff sweeps.</summary>
internal sealed class Filter(FilterKind kind, float resonance)
{
    private readonly float _damping = 1 / resonance;
    private float _tuning;
    private float _band;
    private float _low;

    /// <summary>
    /// Clamps the cutoff to 4.8–21,600 Hz at 48 kHz, short of the half rate where the tangent blows
    /// up.
    /// </summary>
    public void Tune(float hertz) => _tuning = float.TanPi(Math.Clamp(hertz / Mixer.SampleRate, 1e-4f, 0.45f));

    public float Next(float input)
    {
        if (kind == FilterKind.None)
            return input;

        // Solves for high directly, since band and low below depend on it within the same sample.
        var high = (input - (_damping + _tuning) * _band - _low) / (1 + _tuning * (_damping + _tuning));
        var band = _band + _tuning * high;
        var low = _low + _tuning * band;
        _band = 2 * band - _band;
        _low = 2 * low - _low;
        return kind switch
        {
            FilterKind.LowPass => low,
            FilterKind.BandPass => band,
            _ => high,
        };
    }
}
