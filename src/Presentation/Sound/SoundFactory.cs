namespace Tarnhold.Presentation.Sound;

/// <summary>Makes the object on which one effect plays.</summary>
public interface ISoundFactory
{
    SoundFx Create(SoundFx template);
}

/// <summary>Makes a fresh copy of the template for every loop.</summary>
public sealed class SoundFactory : ISoundFactory
{
    public SoundFx Create(SoundFx template) => template.Instantiate();
}
