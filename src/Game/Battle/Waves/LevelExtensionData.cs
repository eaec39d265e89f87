using Tarnhold.App.Levels;
using Tarnhold.Game.Battle.Pickables;
using Tarnhold.Game.Flow.Progress;

namespace Tarnhold.Game.Battle.Waves;

/// <summary>One location: its battles, and its icon and scenery.</summary>
public sealed class LocationData : LevelDataBase
{
    public LevelExtensionData ExtensionData = null!;
    public LocationPreset LocationPreset = null!;
}

/// <summary>The battles of a location.</summary>
public sealed class LevelExtensionData : IBattleLevels
{
    public LevelData[] Levels = [];

    /// <summary>The stragglers who come one at a time while the party rests.</summary>
    public WaveConfig IniniteWave = null!;

    int IBattleLevels.LevelCount => Levels.Length;

    public void Apply()
    {
    }

    public void Clear()
    {
    }

    /// <summary>One level's fight.</summary>
    public sealed class LevelData
    {
        /// <summary>The least and the most from the start of a wave to that of the next.</summary>
        public Vector2 DelayBetweenWaves;
        public WaveConfig[] Waves = [];
        public PickableRewardPreset PickableReward = new();
    }
}
