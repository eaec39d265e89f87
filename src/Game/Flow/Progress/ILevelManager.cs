namespace Tarnhold.Game.Flow.Progress;

/// <summary>The player's way through the levels.</summary>
public interface ILevelManager
{
    /// <summary>The current level's place in its location, from 0.</summary>
    int LevelIndex { get; }

    int CompletedLevels { get; }

    void UnlockNextLevel();
}
