using Tarnhold.Foundation.Configuration;

namespace Tarnhold.Presentation.Sound;

/// <summary>Where a <see cref="SoundSystem"/> gets its entries.</summary>
public interface ISoundLibrary
{
    IEnumerable<SoundEntry> GetAllSound();
}

/// <summary>The game's sound effects, by key.</summary>
public sealed class SoundConfig : ObjectConfig, ISoundLibrary
{
    [Serialized] private List<SoundEntry> _sounds = [];

    public IEnumerable<SoundEntry> GetAllSound() => _sounds;
}
