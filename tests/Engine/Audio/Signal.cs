using Tarnhold.Engine.Audio;

namespace Tarnhold.Tests.Engine.Audio;

/// <summary>Listens and measures in place of an ear. Samples are left and right in turn.</summary>
public static class Signal
{
    public static float[] Pull(float seconds)
    {
        var stereo = new float[(int)(seconds * Mixer.SampleRate) * 2];
        Mixer.Current.Mix(stereo);
        return stereo;
    }

    public static float Peak(float[] stereo) => MathF.Max(stereo.Max(), -stereo.Min());

    public static double Loudness(float[] stereo) => Math.Sqrt(stereo.Average(sample => (double)sample * sample));

    /// <summary>The largest jump between neighbours on one side: a click stands out here.</summary>
    public static float SteepestStep(float[] stereo) =>
        Enumerable.Range(2, stereo.Length - 2).Max(i => MathF.Abs(stereo[i] - stereo[i - 2]));
}
