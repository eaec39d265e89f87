namespace Tarnhold.Tests.Tutorial;

/// <summary>Writes down what the tutorial's callbacks tell it, in order.</summary>
public sealed class StepLog : Component
{
    public List<string> Notes { get; } = [];

    public void Note(string note) => Notes.Add(note);
}
