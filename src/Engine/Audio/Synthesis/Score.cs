namespace Tarnhold.Engine.Audio.Synthesis;

/// <summary>One note. Its start and length are steps; its pitch is semitones above A4.</summary>
internal readonly record struct Note(float Start, float Length, float Pitch);

/// <summary>
/// Notes one after another. In content: a text such as <c>C5 E5:2 - | C4+E4+G4:4</c>, or a list of such texts. A note
/// lasts one step unless a colon says otherwise; <c>-</c> rests, <c>+</c> stacks a chord, <c>x</c> is a beat whose
/// pitch does not matter. Bar lines are optional, but bars must be equally long, which catches a miscount.
/// </summary>
internal sealed class Score : IContentValue<Score>
{
    /// <summary>A letter's place in this text is its semitone in the octave.</summary>
    private const string Octave = "C D EF G A B";

    private readonly List<Note> _notes = [];

    private Score()
    {
    }

    public IReadOnlyList<Note> Notes => _notes;

    public float Steps { get; private set; }

    static Score IContentValue<Score>.Read(ContentNode node)
    {
        var score = new Score();
        float? barLength = null;
        foreach (var line in Lines(node))
        {
            foreach (var bar in line.Text.Split('|', StringSplitOptions.TrimEntries))
            {
                var start = score.Steps;
                foreach (var word in bar.Split(' ', StringSplitOptions.RemoveEmptyEntries))
                    score.Add(line.WithText(word));

                var length = score.Steps - start;
                if (line.Text.Contains('|') && MathF.Abs(length - (barLength ??= length)) > 1e-3f)
                    throw line.Error($"The bar '{bar}' has {length} steps, the first has {barLength}.");
            }
        }

        return score._notes.Count > 0 ? score : throw node.Error("A score needs a note.");
    }

    private static IEnumerable<ContentNode> Lines(ContentNode node) =>
        node.IsList ? node.Items.SelectMany(Lines) : [node];

    private static float ReadPitch(ContentNode name)
    {
        if (name.Text == "x")
            return 0;
        if (name.Text is not [>= 'A' and <= 'G' and var letter, .. ("" or "#" or "b") and var sign, >= '0' and <= '8'])
            throw name.Error($"'{name.Text}' is no note such as C4, F#5 or Bb2.");

        var semitone = Octave.IndexOf(letter) + sign switch { "#" => 1, "b" => -1, _ => 0 };
        return semitone - Octave.IndexOf('A') + 12 * (name.Text[^1] - '4');
    }

    private void Add(ContentNode word)
    {
        var parts = word.Text.Split(':', 2);
        var length = parts is [_, var steps] ? word.WithText(steps).Number : 1;
        if (length <= 0)
            throw word.Error($"'{word.Text}' has no length.");

        var chord = parts[0].Split('+');
        if (chord is not ["-"])
            _notes.AddRange(chord.Select(name => new Note(Steps, length, ReadPitch(word.WithText(name)))));
        Steps += length;
    }
}
