namespace Tarnhold.App.Levels;

/// <summary>A change that a level makes to the scene once it has been generated.</summary>
public interface ILevelExtensionData
{
    void Apply();

    /// <summary>Called before the next level's extensions are applied.</summary>
    void Clear();
}

/// <summary>The extension that holds the battles fought in a location.</summary>
public interface IBattleLevels : ILevelExtensionData
{
    int LevelCount { get; }
}
