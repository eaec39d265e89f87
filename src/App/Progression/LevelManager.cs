using Tarnhold.App.Generators;
using Tarnhold.App.Levels;
using Tarnhold.App.Loading;
using Tarnhold.App.Startup;
using Tarnhold.Persistence.Saving;

namespace Tarnhold.App.Progression;

/// <summary>Loads one level at a time through the enabled generator, behind the splash screen.</summary>
public static class LevelManager
{
    public const string LevelIndexSaveKey = "LevelIndexSaveKey";

    private const string LastOpenedKey = "LastOpenedLevelIndex";
    private const string CycleKey = "LevelCycle";
    private const string SubLevelKey = "SubLevelIndex";

    private static readonly RunLocal<State> Current = new(() => new State());

    public static event Action<int> LevelIndexChanged
    {
        add => Current.Value.LevelIndex.Changed += value;
        remove => Current.Value.LevelIndex.Changed -= value;
    }

    /// <summary>Raised when a load has been accepted, as the splash screen begins to fade in.</summary>
    public static event Action LevelBeginLoad
    {
        add => Current.Value.LevelBeginLoad += value;
        remove => Current.Value.LevelBeginLoad -= value;
    }

    /// <summary>Raised when the level is complete, before the splash screen fades out.</summary>
    public static event Action LevelLoaded
    {
        add => Current.Value.LevelLoaded += value;
        remove => Current.Value.LevelLoaded -= value;
    }

    /// <summary>The saved slot in the level lists, which wraps.</summary>
    public static int LevelIndex
    {
        get => Current.Value.LevelIndex.Value;
        set => Current.Value.LevelIndex.Value = value;
    }

    public static int LastOpenedLevelIndex
    {
        get => SaveManager.Load(LastOpenedKey, 0);
        set => SaveManager.Save(LastOpenedKey, value);
    }

    /// <summary>How often the main list has been played through.</summary>
    public static int LevelCycle
    {
        get => SaveManager.Load(CycleKey, 0);
        set => SaveManager.Save(CycleKey, value);
    }

    public static int SubLevelIndex
    {
        get => SaveManager.Load(SubLevelKey, 0);
        set => SaveManager.Save(SubLevelKey, value);
    }

    public static LevelBase? CurrentLevel
    {
        get => Current.Value.CurrentLevel;
        set => Current.Value.CurrentLevel = value;
    }

    public static bool IsLoading => Current.Value.IsLoading;

    public static bool IsTutorialLevel => LevelIndex < Config.Tutorial.Length;

    /// <summary>Counts single battles over all cycles, as if each level held as many as the first main one.</summary>
    public static int ActualLevelIndex =>
        SubLevelIndex + BattlesInALevel * (LevelIndex + LevelCycle * Config.Main.Length);

    private static LevelsConfig Config => LevelsConfig.Instance;

    private static int BattlesInALevel => ((IBattleLevels)Config.Main[0].AdditionsData[0].ExtensionData).LevelCount;

    public static LevelDataBase GetLevelData(int levelIndex) => Config.LevelAt(levelIndex);

    /// <summary>Brings an index into the lists, and saves what reaching it opens: a level, or a new cycle.</summary>
    public static int ClampLevelIndex(int levelIndex)
    {
        levelIndex = Math.Max(0, levelIndex);
        LastOpenedLevelIndex = Math.Max(levelIndex, LastOpenedLevelIndex);
        if (levelIndex - Config.Tutorial.Length < Config.Main.Length)
            return levelIndex;

        LevelCycle++;
        return Config.Tutorial.Length;
    }

    public static void UnlockNextLevel() => LevelIndex = ClampLevelIndex(LevelIndex + 1);

    public static void LoadNextLevel() => MoveBy(1);

    public static void LoadPreviousLevel() => MoveBy(-1);

    public static void RestartLevel() => LoadLevel(LevelIndex);

    public static void LoadLevel(int levelIndex)
    {
        RefuseWhileLoading();
        var state = Current.Value;
        var loading = Load(GetLevelData(levelIndex), FindGenerator());
        var splashScreen = ProjectContext.Instance.SplashScreen;

        state.IsLoading = true;
        splashScreen.Execute([new LevelLoadAsyncOperation(loading, Complete)], failed: () => state.IsLoading = false);
        state.LevelBeginLoad?.Invoke();

        void Complete()
        {
            state.IsLoading = false;
            state.LevelLoaded?.Invoke();
        }
    }

    // Refused before the index is saved, or a second press of "next" would skip a level for good.
    private static void MoveBy(int levels)
    {
        RefuseWhileLoading();
        LevelIndex = ClampLevelIndex(LevelIndex + levels);
        LoadLevel(LevelIndex);
    }

    private static void RefuseWhileLoading()
    {
        if (IsLoading)
            throw new InvalidOperationException("level still loading");
    }

    private static LevelGeneratorBase FindGenerator()
    {
        var generators = LevelGeneratorBase.Active;
        if (generators.Count > 1)
            Log.Warning("only one level generator using, other was ignored");
        return generators.FirstOrDefault() ?? throw new NullReferenceException("no one level generators on scene");
    }

    private static IEnumerator<Wait> Load(LevelDataBase data, LevelGeneratorBase generator)
    {
        if (Current.Value.IsNeedCleanup)
            yield return Wait.For(generator.CleanUp().Invoke());
        Current.Value.IsNeedCleanup = true;
        yield return Wait.For(generator.Generate(data).Invoke());
    }

    private sealed class State
    {
        public readonly SavedLevelIndex LevelIndex = new(LevelIndexSaveKey);
        public LevelBase? CurrentLevel;
        public bool IsLoading;
        public bool IsNeedCleanup;
        public Action? LevelBeginLoad;
        public Action? LevelLoaded;
    }
}
