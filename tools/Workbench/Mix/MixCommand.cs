using System.CommandLine;
using Tarnhold.Engine.Audio;
using Tarnhold.Harness;

namespace Tarnhold.Workbench.Mix;

/// <summary>
/// <c>mix</c>: plays the first level headless as a thrifty player would, records everything the mixer sums, and writes
/// it as a WAV file; then checks that the mix never clips and that the music loops without a click.
/// </summary>
public static class MixCommand
{
    /// <summary>A step at the seam larger than this is heard as a click.</summary>
    private const float Click = 0.01f;

    public static Command Create()
    {
        var file = new Argument<FileInfo>("file");
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var command = new Command("mix", "Writes the sound of one level to a WAV file and checks it.") { file, seed };
        command.SetAction(line => Record(line.GetRequiredValue(file), line.GetValue(seed)));
        return command;
    }

    private static int Record(FileInfo file, int seed)
    {
        using var game = TestGame.Boot(new TestHostOptions { Content = SourceContent.Library, Seed = seed });

        // A device would wait for a clip's first rendering; a recording cannot, so every clip is made before the fight.
        foreach (var clip in Assets.LoadAll<AudioClip>())
            _ = clip.Stereo;

        var tape = new Tape();
        Frame.Join(FramePhase.End, tape.Pull);
        game.PastTheWelcome();
        var ending = game.FightTheLevel();
        game.Host.StepSeconds(4);

        var music = Assets.Load<AudioClip>("Sound/Music").Stereo.ToArray();
        var (peak, clipped) = (tape.Samples.Max(MathF.Abs), tape.Samples.Count(sample => MathF.Abs(sample) >= 1));
        var (seam, largest) = (SeamStep(music), LargestStep(music));
        Wave.Write(file.FullName, tape.Samples);
        Console.WriteLine($"{file.Name}: {tape.Samples.Count / 2f / Mixer.SampleRate:0.0} s to the {ending} popup, " +
            $"peak {peak:0.000} ({20 * MathF.Log10(peak):0.0} dB), {clipped} samples clipped");
        Console.WriteLine($"music: {music.Length / 2f / Mixer.SampleRate:0.0} s, a step of {seam:0.0000} at its seam " +
            $"against {largest:0.0000} at most inside it");

        return clipped == 0 && peak > 0.05f && seam < Click ? 0 : 1;
    }

    /// <summary>How far the first frame lies from where the slope of the last two would carry on to.</summary>
    private static float SeamStep(float[] stereo) =>
        Enumerable.Range(0, 2).Max(side => MathF.Abs(2 * stereo[^(2 - side)] - stereo[^(4 - side)] - stereo[side]));

    private static float LargestStep(float[] stereo)
    {
        var largest = 0f;
        for (var i = 4; i < stereo.Length; i++)
            largest = MathF.Max(largest, MathF.Abs(stereo[i] - 2 * stereo[i - 2] + stereo[i - 4]));
        return largest;
    }

    /// <summary>Pulls from the mixer as much as the game's unscaled clock has moved on, as a device would.</summary>
    private sealed class Tape
    {
        private readonly List<float> _samples = [];
        private double _seconds;
        private long _frames;

        public IReadOnlyList<float> Samples => _samples;

        public void Pull()
        {
            _seconds += Time.UnscaledDelta;
            var due = (long)Math.Round(_seconds * Mixer.SampleRate) - _frames;
            if (due <= 0)
                return;

            var block = new float[due * 2];
            Mixer.Current.Mix(block);
            _samples.AddRange(block);
            _frames += due;
        }
    }
}
