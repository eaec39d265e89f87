namespace Tarnhold.Engine.Audio;

/// <summary>Turns a crowded mix down as a whole, and rounds off the peaks that come faster than it can turn.</summary>
internal sealed class Limiter
{
    /// <summary>A mix that stays under this passes untouched.</summary>
    private const float Knee = 0.75f;
    private const float Ceiling = 0.98f;
    private const float Attack = 1 / (0.001f * Mixer.SampleRate);
    private const float Release = 1 / (0.2f * Mixer.SampleRate);

    private float _loudness = Knee;

    public void Apply(ref float left, ref float right)
    {
        var peak = MathF.Max(Knee, MathF.Max(MathF.Abs(left), MathF.Abs(right)));
        _loudness += (peak - _loudness) * (peak > _loudness ? Attack : Release);
        left = Round(left * Knee / _loudness);
        right = Round(right * Knee / _loudness);
    }

    private static float Round(float sample) => MathF.Abs(sample) - Knee is > 0 and var excess
        ? MathF.CopySign(Knee + (Ceiling - Knee) * MathF.Tanh(excess / (Ceiling - Knee)), sample)
        : sample;
}
