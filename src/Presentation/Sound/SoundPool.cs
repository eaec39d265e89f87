namespace Tarnhold.Presentation.Sound;

/// <summary>
/// The factory of a pool of effect objects, which the game does without: <see cref="SoundSystem"/> keeps the objects
/// of its own effects, and nothing asks this one. Asked all the same, it refuses rather than hand out a fresh copy
/// that a caller would take for a pooled one.
/// </summary>
public sealed class SoundPool : ISoundFactory
{
    public SoundFx Create(SoundFx template) => throw new NotImplementedException("Sound effects are not pooled.");
}
