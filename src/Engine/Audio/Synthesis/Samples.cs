namespace Tarnhold.Engine.Audio.Synthesis;

/// <summary>Operations on whole runs of samples.</summary>
internal static class Samples
{
    /// <summary>Scales the samples so that the loudest is <paramref name="peak"/>. Silence stays silent.</summary>
    public static void Normalize(Span<float> samples, float peak)
    {
        var loudest = 1e-9f;
        foreach (var sample in samples)
            loudest = MathF.Max(loudest, MathF.Abs(sample));
        foreach (ref var sample in samples)
            sample *= peak / loudest;
    }
}
