/*
 * Sends design events about level progress and about a new player's first steps, and remembers in
 * a saved record what has gone out. Stage changes, wins and fails lead through Send to SendEvent,
 * which drops a kind already sent for the current level. The first steps arrive as
 * AnalyticEvent.Progression, which the PlayerActionListener classes raise, and have a list of
 * their own that a new level does not clear. The record reaches storage only through CaptureState.
 */
using Tarnhold.Economy.Currencies;
using Tarnhold.Economy.Reporting;
using Tarnhold.Events.Hub;
using Tarnhold.Game.Boot;
using Tarnhold.Game.Flow.Party;
using Tarnhold.Game.Flow.Stages;
using Tarnhold.Persistence.Saving;

namespace Tarnhold.Game.Meta.Analytics;

/// <summary>Reports a few figures once for each of the first levels, and each first step once for good.</summary>
public sealed class FTUECustomEvents : Component, ISaveable
{
    public const int MaxLevel = 150;
    public const string SaveKey = "FTUECustomEvents";

    private const string FTUEEventFormat = "Progression:{0}:Level_{1}";
    private const string FTUETutorialFormat = "FIX:TUTORIAL:Step_{0}";
    private const string FTUENoTutorialFormat = "FIX:no_TUTORIAL:Step_{0}";

    private readonly EventDisposal _subscriptions = new();

    [Serialized] private LevelStageGameEvent _levelStageGameEvent = null!;

    private FTUEData _data = new();
    private float _levelDuration;
    private bool _fightStarted;
    private bool _levelStarted;

    /// <summary>The names are those of the events, and the numbers are saved.</summary>
    private enum Kind
    {
        /// <summary>
        /// The numbering runs on from 1 to 5. Reordering the members would make saved numbers stand
        /// for other kinds, and renaming one changes its event name.
        /// </summary>
        DressedLevel = 1,
        MoneyStartLevel,
        Character,
        Win_TtK,
        Lose_DressedLevel,
    }

    private static int Level => GameContext.Instance.LevelManager.ActualLevelValue;

    private static IEventAnalytics Service => Run.Current.Service<IEventAnalytics>();

    /// <summary>
    /// For example, "DressedLevel" and 3 give "Progression:DressedLevel:Level_3".
    /// </summary>
    public static string BuildEventName(string name, int level) => string.Format(FTUEEventFormat, name, level);

    public void SendEvent(string name, int kind, int value)
    {
        // The number alone decides what is a repeat; the name is not compared. Callers must
        // therefore give each figure its own number.
        if (_data.SentEventSteps.Contains(kind))
            return;

        _data.SentEventSteps.Add(kind);
        AnalyticLogger.Log($"{name}: {value}", AnalyticLogger.Magenta);
        Service.Design(name, value);
    }

    public object? CaptureState()
    {
        SaveManager.Save(SaveKey, _data);
        return null;
    }

    public void RestoreState(object? state)
    {
        _data = SaveManager.Load(SaveKey, new FTUEData());
        // The lists may be null in a loaded record, and the Contains calls need them to exist.
        _data.SentEventSteps ??= [];
        _data.SentProgressionSteps ??= [];
    }

    protected override void WhenCreated()
    {
        _levelStageGameEvent.AddListener(OnStageChanged).AddTo(_subscriptions);
        EventManager.Add(MainEnumEvent.Win, OnWin).AddTo(_subscriptions);
        EventManager.Add(MainEnumEvent.Fail, OnFail).AddTo(_subscriptions);
        EventManager.Add<ProgressionEvents>(AnalyticEvent.Progression, OnProgression).AddTo(_subscriptions);
        SaveManager.Register(this);
        // Loading at once means that later events and saves work on the stored record and not on
        // the empty one from the field.
        RestoreState(null);
    }

    protected override void EachFrame()
    {
        if (_fightStarted)
            _levelDuration += Time.Delta;
    }

    protected override void WhenDestroyed()
    {
        SaveManager.UnRegister(this);
        _subscriptions.Dispose();
    }

    private void OnStageChanged(GameHandler.Stage stage)
    {
        if (stage == GameHandler.Stage.Rest && Level <= MaxLevel)
        {
            // The list is cleared only when the level has risen. A retry after a loss finds
            // LastLevel equal to Level, so its figures are not sent twice, yet a first win on that
            // level still is.
            if (_data.LastLevel < Level)
            {
                _data.SentEventSteps.Clear();
                _data.LastLevel = Level;
            }

            _levelStarted = true;
            // This gives the equipment total as the player rests before the fight; OnFail sends
            // the same total under its own kind.
            Send(Kind.DressedLevel, SinglePlayer.Instance.GetTotalLevelOfEquipmentItems());
        }
        else if (stage == GameHandler.Stage.TransitionBetweenWaves && _levelStarted)
        {
            (_fightStarted, _levelDuration) = (true, 0);
            // Reached only after a rest stage at a level up to MaxLevel has set _levelStarted. The
            // clock goes back to zero at this stage.
            Send(Kind.MoneyStartLevel, CurrencyConfig.Instance.Default.Count);
            Send(Kind.Character, (int)GameContext.Instance.CharacterManager.SelectedCharacter);
        }
    }

    private void OnWin()
    {
        _fightStarted = _levelStarted = false;
        // The cast drops the fraction, so 42.9 seconds are sent as 42.
        Send(Kind.Win_TtK, (int)_levelDuration);
    }

    private void OnFail()
    {
        _fightStarted = _levelStarted = false;
        Send(Kind.Lose_DressedLevel, SinglePlayer.Instance.GetTotalLevelOfEquipmentItems());
    }

    private void OnProgression(ProgressionEvents step)
    {
        if (_data.SentProgressionSteps.Contains((int)step))
            return;

        // The step's number is both saved and part of the event name, so renumbering
        // ProgressionEvents would mix up old records and reports.
        _data.SentProgressionSteps.Add((int)step);
        var name = string.Format(TestingGroup.GroupIndex == 0 ? FTUETutorialFormat : FTUENoTutorialFormat, (int)step);
        AnalyticLogger.Log(name, AnalyticLogger.Magenta);
        Service.Design(name);
    }

    private void Send(Kind kind, int value) => SendEvent(BuildEventName(kind.ToString(), Level), (int)kind, value);

    /// <summary>The record as it is stored.</summary>
    public sealed class FTUEData
    {
        /// <summary>The kinds already sent for <see cref="LastLevel"/>.</summary>
        public List<int> SentEventSteps = [];

        public List<int> SentProgressionSteps = [];
        public int LastLevel;
    }
}
