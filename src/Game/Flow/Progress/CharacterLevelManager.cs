using Tarnhold.App.Levels;
using Tarnhold.App.MainScenes;
using Tarnhold.Economy.Tracking;
using Tarnhold.Foundation.Configuration;
using Tarnhold.Game.Battle.Waves;
using Tarnhold.Persistence.Saving;

namespace Tarnhold.Game.Flow.Progress;

/// <summary>
/// Owns the count of completed levels, and works out from it which level of which location is being played. The
/// tutorial locations come once; the main ones then repeat for ever.
/// </summary>
public sealed class CharacterLevelManager : Component, ILevelManager, ICurrentLocation
{
    public const string CompletedLevelKey = PlayerStats.CompletedLevelKey;

    private const int NextLocationLookAhead = 5;

    /// <summary>Far beyond any player, and far enough from the end of the integers for sums over it.</summary>
    private const int MostLevels = 1 << 24;

    private readonly LazyConfig<LevelsConfig> _levelsConfig = new();
    private bool _isWonLevelOnTheRoad;

    public CharacterManager? CharacterManager { get; private set; }

    /// <summary>
    /// Read from the store and written to it at once: there is no copy that could go stale. A damaged count reads as
    /// the nearest that the game can play.
    /// </summary>
    public int CompletedLevels
    {
        get => Math.Clamp(SaveManager.Load(CompletedLevelKey, 0), 0, MostLevels);
        set => SaveManager.Save(CompletedLevelKey, value);
    }

    /// <summary>The number that the player sees, from 1.</summary>
    public int ActualLevelValue => CompletedLevels + 1;

    /// <summary>
    /// The number of the level whose fight is on the road. A win is stored from its last kill on, so from then until
    /// the next level begins this is the level just won, one less than <see cref="ActualLevelValue"/>.
    /// </summary>
    public int PlayedLevelValue => ActualLevelValue - (_isWonLevelOnTheRoad ? 1 : 0);

    public int LevelsInLocation => Config.LevelCountOnLocation;

    public int LevelIndex => CompletedLevels % LevelsInLocation;

    public int TotalLocations => Config.Tutorial.Length + Config.Main.Length;

    public int TotalLevels => TotalLocations * LevelsInLocation;

    public int TutorialLevels => Config.Tutorial.Length * LevelsInLocation;

    public int MainLevels => Config.Main.Length * LevelsInLocation;

    public int LocationIndex => GetLocationIndex(CompletedLevels);

    public LocationData CurrentLocationData => GetLocationData(LocationIndex);

    public LevelExtensionData LocationExtensionData => CurrentLocationData.ExtensionData;

    public LevelExtensionData.LevelData LevelData => LocationExtensionData.Levels[LevelIndex];

    public LocationPreset LocationPreset => CurrentLocationData.LocationPreset;

    public LocationPreset NextLocationPreset =>
        GetLocationData(GetLocationIndex(CompletedLevels + NextLocationLookAhead)).LocationPreset;

    public bool NeedChangeEnvironmentScene => SceneManager.FindLoaded(LocationPreset.BuildIndex) is null;

    int ICurrentLocation.EnvironmentBuildIndex => LocationPreset.BuildIndex;

    private LevelsConfig Config => _levelsConfig.Get();

    public void Init(CharacterManager characterManager)
    {
        CharacterManager = characterManager;
        Log();
    }

    /// <summary>
    /// Stores the level on the road as won; it stays the <see cref="PlayedLevelValue"/> until
    /// <see cref="BeginNextLevel"/>.
    /// </summary>
    public void UnlockNextLevel()
    {
        CompletedLevels++;
        _isWonLevelOnTheRoad = true;
        Log();
    }

    /// <summary>The party leaves the level just won for the next one.</summary>
    public void BeginNextLevel() => _isWonLevelOnTheRoad = false;

    public int GetLocationIndex(int completedLevels) => completedLevels < TotalLevels
        ? completedLevels / LevelsInLocation
        : (TutorialLevels + (completedLevels - TutorialLevels) % MainLevels) / LevelsInLocation;

    public LocationData GetLocationData(int locationIndex) => (LocationData)Config.LevelAt(locationIndex);

    public void Log() => Engine.Diagnostics.Log.Info(
        $"<color=#00FFFF>LI: {LevelIndex}, C: {CompletedLevels}, LocI: {LocationIndex}, AL {ActualLevelValue}</color>");
}
