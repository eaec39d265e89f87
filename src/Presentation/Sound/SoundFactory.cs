namespace Tarnhold.Presentation.Sound;

/// <summary>Makes the object on which one effect plays.</summary>
public interface ISoundFactory
{
    SoundFx Create(SoundFx template);
}

/// <summary>Makes a fresh copy of the template for every effect.</summary>
public sealed class SoundFactory : ISoundFactory
{
    public SoundFx Create(SoundFx template) => template.Instantiate();
}

/// <summary>A factory that refuses: effects destroy themselves, so there is nothing for it to keep.</summary>
public sealed class SoundPool : ISoundFactory
{
    public SoundFx Create(SoundFx template) => throw new NotImplementedException("Sound effects are not pooled.");
}
