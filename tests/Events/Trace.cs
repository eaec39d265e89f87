using Tarnhold.Events.States;

namespace Tarnhold.Tests.Events;

/// <summary>Writes down what content's callbacks tell it.</summary>
public sealed class Trace : Component
{
    private readonly List<string> _notes = [];

    public void Note(string note) => _notes.Add(note);

    public void NoteValue(object value) => _notes.Add($"{value}");

    /// <summary>The notes since the last call.</summary>
    public string Take()
    {
        var notes = string.Join(' ', _notes);
        _notes.Clear();
        return notes;
    }
}

/// <summary>A transition condition that a test sets, and that counts how often it is asked.</summary>
public sealed class Lever : Component, IStateTransitionCondition
{
    public bool IsOn;

    public int Asked { get; private set; }

    public bool IsMet()
    {
        Asked++;
        return IsOn;
    }
}
