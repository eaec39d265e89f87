using System.Buffers;

namespace Tarnhold.Engine.Audio.Synthesis;

/// <summary>One instrument's share of a clip.</summary>
internal sealed class Track
{
    [Serialized] private Instrument _instrument = null!;
    [Serialized] private Score _notes = null!;
    [Serialized] private float _volume = 1;

    /// <summary>From -1, left, to 1, right.</summary>
    [Serialized] private float _pan;

    /// <summary>The share of the track that goes into the clip's echo.</summary>
    [Serialized] private float _echo = 1;

    public float Steps => _notes.Steps;

    /// <summary>The second at which the last note has faded.</summary>
    public float EndAt(float step) => _notes.Notes.Max(note => note.Start + note.Length) * step + _instrument.Release;

    /// <summary>Adds the notes to a clip. What rings past the end comes in at the start, as a loop needs.</summary>
    public void AddTo(Span<float> stereo, float step, float transpose, int passes, Echo? echo)
    {
        // A tune has few different notes, so each is rendered once, into a buffer that the next one reuses: a long note
        // of its own would be a large object, and enough of those set off a full collection.
        foreach (var same in _notes.Notes.GroupBy(note => (note.Pitch, note.Length)))
        {
            var frames = _instrument.FramesOf(same.Key.Length * step);
            var buffer = ArrayPool<float>.Shared.Rent(frames);
            try
            {
                var sound = buffer.AsSpan(0, frames);
                sound.Clear();
                _instrument.Render(sound, same.Key.Pitch, transpose);
                foreach (var note in same)
                {
                    for (var pass = 0; pass < passes; pass++)
                        AddNote(stereo, sound, (note.Start + pass * Steps) * step, echo);
                }
            }
            finally
            {
                ArrayPool<float>.Shared.Return(buffer);
            }
        }
    }

    private static void Add(Span<float> stereo, ReadOnlySpan<float> sound, float second, float level, float pan)
    {
        var (right, left) = float.SinCosPi((pan + 1) / 4);
        var at = Mixer.FramesIn(second) * 2 % stereo.Length;
        foreach (var sample in sound)
        {
            stereo[at] += sample * level * left;
            stereo[at + 1] += sample * level * right;
            at = at + 2 == stereo.Length ? 0 : at + 2;
        }
    }

    private void AddNote(Span<float> stereo, ReadOnlySpan<float> sound, float second, Echo? echo)
    {
        Add(stereo, sound, second, _volume, _pan);
        for (var repeat = 1; _echo > 0 && repeat <= echo?.Repeats; repeat++)
        {
            var level = _volume * _echo * MathF.Pow(echo.Level, repeat);
            Add(stereo, sound, second + repeat * echo.Delay, level, repeat % 2 == 0 ? echo.Width : -echo.Width);
        }
    }
}

/// <summary>Fading repeats of every note, to the left and right in turn.</summary>
internal sealed class Echo
{
    [Serialized] public float Delay { get; private set; } = 0.09f;

    /// <summary>Each repeat's level, as a share of the one before.</summary>
    [Serialized] public float Level { get; private set; } = 0.25f;

    [Serialized] public int Repeats { get; private set; } = 2;

    [Serialized] public float Width { get; private set; } = 0.6f;
}
