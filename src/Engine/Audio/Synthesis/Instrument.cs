namespace Tarnhold.Engine.Audio.Synthesis;

/// <summary>How a note sounds: oscillators through a filter and an envelope. Times are seconds.</summary>
internal sealed class Instrument : Asset
{
    /// <summary>Curves and vibrato are read this many samples apart, which no ear can tell from every sample.</summary>
    private const int ControlInterval = 16;

    [Serialized] private Wave _wave;

    /// <summary>More oscillators, each a multiple of the frequency, a level and a rate of fading.</summary>
    [Serialized] private Vector3[] _overtones = [];

    [Serialized] private float _attack = 0.004f;

    /// <summary>The time in which the level falls nineteen twentieths of the way to the sustain; 0 holds it.</summary>
    [Serialized] private float _decay;

    [Serialized] private float _sustain;

    /// <summary>Semitones added to the pitch, over the note's life from 0 to 1.</summary>
    [Serialized] private Curve _slide = Curve.Constant(0);

    /// <summary>Swings a second, and their depth in semitones.</summary>
    [Serialized] private Vector2 _vibrato;

    [Serialized] private FilterKind _filter;

    /// <summary>Hertz, over the note's life from 0 to 1.</summary>
    [Serialized] private Curve _cutoff = Curve.Constant(2000);

    [Serialized] private float _resonance = 0.7f;

    /// <summary>How long a note takes to fade out after its length.</summary>
    [Serialized] public float Release { get; private set; } = 0.03f;

    /// <summary>The samples of a note that is held for so many seconds, with its release.</summary>
    public int FramesOf(float length) => Mixer.FramesIn(length + Release);

    /// <summary>One note in mono, with a peak of 1 whatever the filter took, so that volumes compare.</summary>
    /// <param name="samples">Silent, and as many as <see cref="FramesOf"/> gives for the note's length.</param>
    /// <param name="pitch">Semitones above A4.</param>
    /// <param name="transpose">Semitones that move the filter too, and so also change a noise.</param>
    public void Render(Span<float> samples, float pitch, float transpose)
    {
        Vector3[] partials = [new(1, 1, 0), .. _overtones];
        for (var i = 0; i < partials.Length; i++)
            AddPartial(samples, partials[i], pitch + transpose, new Oscillator(_wave, HashOf(pitch + transpose) + i));

        var filter = new Filter(_filter, _resonance);
        for (var i = 0; i < samples.Length; i++)
        {
            if (i % ControlInterval == 0)
                filter.Tune(_cutoff.Evaluate((float)i / samples.Length) * Ratio(transpose));
            samples[i] = filter.Next(samples[i]) * Envelope(SecondsOf(i), SecondsOf(samples.Length - 1 - i));
        }

        Samples.Normalize(samples, 1);
    }

    protected override void WhenLoaded()
    {
        if (_attack <= 0 || Release <= 0 || _resonance <= 0)
            throw new InvalidDataException("Attack, release and resonance must be above 0.");
    }

    private static float Ratio(float semitones) => float.Exp2(semitones / 12);

    private static float SecondsOf(int sample) => (float)sample / Mixer.SampleRate;

    private static int HashOf(float pitch) => BitConverter.SingleToInt32Bits(pitch);

    private void AddPartial(Span<float> samples, Vector3 partial, float pitch, Oscillator oscillator)
    {
        var (hertz, level) = (0f, 0f);
        for (var i = 0; i < samples.Length; i++)
        {
            if (i % ControlInterval == 0)
            {
                var time = SecondsOf(i);
                var bend = _slide.Evaluate((float)i / samples.Length) + _vibrato.Y * float.SinPi(2 * _vibrato.X * time);
                hertz = 440 * partial.X * Ratio(pitch + bend);
                level = partial.Y * MathF.Exp(-partial.Z * time);
            }

            samples[i] += level * oscillator.Next(hertz);
        }
    }

    private float Envelope(float time, float timeLeft)
    {
        var held = _decay > 0 ? float.Lerp(_sustain, 1, MathF.Exp(-3 * MathF.Max(0, time - _attack) / _decay)) : 1;
        return Scalar.SmoothStep(time / _attack) * held * Scalar.SmoothStep(timeLeft / Release);
    }
}
