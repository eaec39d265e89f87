using Tarnhold.Foundation.Configuration;

namespace Tarnhold.App.Levels;

/// <summary>Names the game's scenes, and lists its levels or locations in the order of play.</summary>
public sealed class LevelsConfig : ObjectConfig<LevelsConfig>
{
    /// <summary>Begins with "Core".</summary>
    [Serialized] public string GameSceneName { get; private set; } = null!;

    [Serialized] public string UIScene { get; private set; } = null!;

    /// <summary>A build index.</summary>
    [Serialized] public int CharacterShopScene { get; private set; }

    [Serialized] public int LevelCountOnLocation { get; private set; }

    /// <summary>Begins the name of every environment scene, and of no other.</summary>
    [Serialized] public string EnvironmentSceneName { get; private set; } = null!;

    /// <summary>Played once, before the main ones.</summary>
    [Serialized] public LevelDataBase[] Tutorial { get; private set; } = [];

    /// <summary>Played in a cycle, without end.</summary>
    [Serialized] public LevelDataBase[] Main { get; private set; } = [];

    [Serialized] public LevelPresetByCharacter[] LevelPresets { get; private set; } = [];

    public LevelDataBase[] GetLevelPreset(CharacterType characterType) =>
        LevelPresets.First(preset => preset.Type == characterType).Main;

    /// <summary>The entry at a place in the order of play.</summary>
    public LevelDataBase LevelAt(int index)
    {
        if (index < 0)
            throw new ArithmeticException($"There is no level {index}.");

        // With no main levels the mistake is then reported as a missing entry, not as a division by zero.
        return index < Tutorial.Length ? Tutorial[index] : Main[(index - Tutorial.Length) % Math.Max(1, Main.Length)];
    }
}

/// <summary>The main levels of one character.</summary>
public sealed class LevelPresetByCharacter
{
    public CharacterType Type;
    public LevelDataBase[] Main = [];
}
