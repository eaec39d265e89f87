using Tarnhold.App.Generators;
using Tarnhold.App.Levels;
using Tarnhold.App.Loading;
using Tarnhold.Persistence.Saving;

namespace Tarnhold.App.Progression;

/// <summary>
/// The level manager of the plain game loop: has all of its generators make a level, in full view. Its static
/// operations go through the component that was created last.
/// </summary>
public sealed class LegacyLevelManager : Component
{
    public const string PASSED_LEVELS_KEY = "Level Passed";

    private const string LastOpenedKey = "RealLevelIndex";

    private static readonly RunLocal<State> Current = new(() => new State());

    public List<LevelGeneratorBase> Generators = [];

    private LevelBase? _levelBase;

    /// <summary>Raised when every generator has finished its work on the level.</summary>
    public static event Action LevelLoaded
    {
        add => Current.Value.LevelLoaded += value;
        remove => Current.Value.LevelLoaded -= value;
    }

    public static event Action<int> LevelIndexChanged
    {
        add => Current.Value.LevelIndex.Changed += value;
        remove => Current.Value.LevelIndex.Changed -= value;
    }

    /// <summary>The saved slot in the level lists, which wraps.</summary>
    public static int LevelIndex
    {
        get => Current.Value.LevelIndex.Value;
        set => Current.Value.LevelIndex.Value = value;
    }

    /// <summary>The saved count of unlocked levels, which never wraps.</summary>
    public static int LastOpenedLevelIndex
    {
        get => SaveManager.Load(LastOpenedKey, 0);
        set => SaveManager.Save(LastOpenedKey, value);
    }

    /// <summary>The level in play, counted as <see cref="LastOpenedLevelIndex"/> is; less during a replay.</summary>
    public static int CurrentLevelIndex
    {
        get => Current.Value.CurrentLevelIndex;
        private set => Current.Value.CurrentLevelIndex = value;
    }

    public static LevelDataBase? CurrentLevelData => Current.Value.CurrentLevelData;

    public static LevelsConfig Config => LevelsConfig.Instance;

    public static LevelDataBase LastLevelTemplate => Config.LevelAt(LevelIndex);

    public static LevelDataBase PreviewLevelTemplate(int levelIndex) => Config.LevelAt(levelIndex - 1);

    public static LevelDataBase NextLevelTemplate(int levelIndex) => Config.LevelAt(levelIndex + 1);

    public static bool IsTutorialLevelIndex(int index) =>
        index < Config.Tutorial.Length && CurrentLevelData == Config.Tutorial[index];

    public static void UnlockNextLevel()
    {
        LevelIndex++;
        LastOpenedLevelIndex++;
        if (LevelIndex - Config.Tutorial.Length >= Config.Main.Length)
            LevelIndex = Config.Tutorial.Length;
    }

    public static void Restart()
    {
        CurrentLevelIndex = LastOpenedLevelIndex;
        Generate(LastLevelTemplate);
    }

    /// <summary>Goes on by one level, and unlocks it unless the player is replaying earlier ones.</summary>
    public static void NextLevel()
    {
        if (CurrentLevelIndex != LastOpenedLevelIndex)
        {
            LoadNextLevel();
            return;
        }

        UnlockNextLevel();
        Restart();
    }

    public static void LoadNextLevel() => GoTo(CurrentLevelIndex + 1);

    public static void LoadPreviewLevel() => GoTo(CurrentLevelIndex - 1);

    public static void Generate(LevelDataBase level)
    {
        var state = Current.Value;
        var generators = state.Instance?.Generators
            ?? throw new InvalidOperationException($"No scene has held a {nameof(LegacyLevelManager)} yet.");
        ILevelLoadAsyncOperation[] steps =
        [
            .. state.CurrentLevelData is null ? [] : generators.Select(generator => generator.CleanUp()),
            .. generators.Select(generator => generator.Generate(level)),
            new ActionOperation(() => state.LevelLoaded?.Invoke()),
        ];
        state.CurrentLevelData = level;

        // Unowned, because a clean-up may unload the very scene that holds the manager.
        state.Generation = Routine.StartUnowned(RunAfter(state.Generation, steps));
    }

    public void SetLevel(LevelBase level) => _levelBase = level;

    /// <summary>Destroys the level's component, and leaves its object.</summary>
    public void DestroyLevels()
    {
        if (_levelBase.Exists())
            _levelBase.DestroyComponent();
    }

    protected override void WhenCreated() => Current.Value.Instance = this;

    protected override void WhenEnabled() => Run.Current.FindService<IVariableTracking>()?.StartTrack(
        PASSED_LEVELS_KEY,
        LevelIndex,
        static handler => LevelIndexChanged += handler,
        static handler => LevelIndexChanged -= handler);

    protected override void WhenDisabled() => Run.Current.FindService<IVariableTracking>()?.EndTrack(PASSED_LEVELS_KEY);

    private static void GoTo(int levelIndex)
    {
        var level = Config.LevelAt(levelIndex);
        CurrentLevelIndex = levelIndex;
        Generate(level);
    }

    // A level must be complete before the next one's clean-up can remove it.
    private static IEnumerator<Wait> RunAfter(Routine? earlier, ILevelLoadAsyncOperation[] steps)
    {
        if (earlier is not null)
            yield return Wait.For(earlier);
        yield return Wait.For(new OperationExecutor().Execute(steps));
    }

    private sealed class State
    {
        public readonly SavedLevelIndex LevelIndex = new("LevelIndex");
        public LegacyLevelManager? Instance;
        public LevelDataBase? CurrentLevelData;
        public int CurrentLevelIndex;
        public Routine? Generation;
        public Action? LevelLoaded;
    }
}
