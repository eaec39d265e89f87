/*
 * Writes the header and then the samples in one forward pass, which works because the sample count
 * gives both size fields beforehand.
 */
using Tarnhold.Engine.Audio;

namespace Tarnhold.Workbench.Mix;

/// <summary>Writes stereo samples as a 16-bit WAV file, which any player opens.</summary>
public static class Wave
{
    public static void Write(string path, IReadOnlyList<float> interleavedStereo)
    {
        const int Channels = 2;
        const int BytesPerSample = 2;
        var dataSize = interleavedStereo.Count * BytesPerSample;

        using var writer = new BinaryWriter(File.Create(path));
        writer.Write("RIFF"u8);
        // Counts the bytes after this field: 36 of header, then the samples. Four floats give 36 +
        // 8 = 44.
        writer.Write(36 + dataSize);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)Channels);
        writer.Write(Mixer.SampleRate);
        writer.Write(Mixer.SampleRate * Channels * BytesPerSample);
        writer.Write((short)(Channels * BytesPerSample));
        writer.Write((short)(8 * BytesPerSample));
        writer.Write("data"u8);
        writer.Write(dataSize);
        // Clamped before the cast, since 1.5 would not fit a short: it becomes 32767, and -1
        // becomes -32767.
        foreach (var sample in interleavedStereo)
            writer.Write((short)MathF.Round(Math.Clamp(sample, -1, 1) * short.MaxValue));
    }
}
