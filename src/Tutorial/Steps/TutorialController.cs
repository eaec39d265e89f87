using Tarnhold.Foundation.Singletons;
using Tarnhold.Persistence.Saving;
using Tarnhold.Tutorial.Hints;
using Tarnhold.Tutorial.Pointers;

namespace Tarnhold.Tutorial.Steps;

/// <summary>
/// Walks the scripted tutorial: an ordered list of steps, each completed by one action of the player. Everything a step
/// shows, blocks or points at is switched by its two callback lists; the game reports what the player did through
/// <see cref="InvokeAction"/>, and only the current step's action moves the tutorial on.
/// </summary>
public sealed class TutorialController : MonoSingleton<TutorialController>, ISaveable
{
    public const string SaveKeyPrefix = "Tutor";

    [Serialized] private string _saveSuffix = "";
    [Serialized] private bool _initOnStart = true;
    [Serialized] private bool _saveTutor = true;
    [Serialized] private TutorialHintsManager? _hintsManager;
    [Serialized] private List<TutorStep> _tutorSteps = [];

    private TutorSaveData _tutorData = new();
    private bool _isRegistered;

    /// <summary>A flag for content to keep; the controller itself never reads it.</summary>
    public bool ShowingTutor { get; set; }

    public bool TutorDone
    {
        get => _tutorData.TutorDone;
        set => _tutorData.TutorDone = value;
    }

    public int CurrentStepIndex
    {
        get => _tutorData.StepIndex;
        set => _tutorData.StepIndex = value;
    }

    /// <summary>The action of the current step; <see cref="TutorialAction.None"/> when no step is current.</summary>
    public TutorialAction CurrentTutorialAction => CurrentStep?.TutorialAction ?? TutorialAction.None;

    public IReadOnlyList<TutorStep> Steps => _tutorSteps;

    private string SaveKey => SaveKeyPrefix + _saveSuffix;

    private TutorStep? CurrentStep =>
        !TutorDone && CurrentStepIndex >= 0 && CurrentStepIndex < _tutorSteps.Count
            ? _tutorSteps[CurrentStepIndex]
            : null;

    /// <summary>The one door for progress. Ignored without a live controller, and once the tutorial is done.</summary>
    public static void InvokeAction(TutorialAction action)
    {
        if (!InstanceExists || Instance.TutorDone)
            return;

        Instance.CheckProgress(action);
    }

    /// <summary>Starts every step of that action at once and ends the tutorial.</summary>
    public static void ForcedAction(TutorialAction action)
    {
        if (!InstanceExists)
            return;

        var controller = Instance;
        foreach (var step in controller._tutorSteps.Where(step => step.TutorialAction == action).ToArray())
        {
            step.OnStartAction.Invoke();
            controller.TutorDone = true;
        }
    }

    public void CheckProgress(TutorialAction action)
    {
        if (CurrentStep is { } step && step.TutorialAction == action)
            UpdateTutorProgress();
    }

    /// <summary>
    /// Restores the position and starts its step. A step that cannot be resumed gives way to the nearest earlier one
    /// that can, and whatever an interrupted step had blocked is released first, so the resumed step starts from the
    /// screen its own start expects.
    /// </summary>
    public void Init()
    {
        if (_saveTutor)
        {
            SaveManager.Register(this);
            _isRegistered = true;
            RestoreState(null);
        }

        if (TutorDone || CurrentStepIndex >= _tutorSteps.Count)
            return;

        CurrentStepIndex = Math.Max(0, CurrentStepIndex);
        while (CurrentStepIndex > 0 && _tutorSteps[CurrentStepIndex].NotSaveStep)
            CurrentStepIndex--;

        ReleaseAll();
        _tutorSteps[CurrentStepIndex].OnStartAction.Invoke();
    }

    public object? CaptureState()
    {
        SaveManager.Save(SaveKey, _tutorData);
        return null;
    }

    public void RestoreState(object? state) => _tutorData = SaveManager.Load(SaveKey, new TutorSaveData());

    /// <summary>Completes whichever step is current once that much game time has passed.</summary>
    public void FinishStepAfter(float seconds) => StartRoutine(FinishStep(seconds));

    /// <summary>Hints off, every drop target but the party's closed, and the current step's objects in focus.</summary>
    public void BlockForTutorial()
    {
        if (_hintsManager.Exists())
            _hintsManager.Blocked = true;
        WithPointers(pointers => pointers.BlockDropZones(true, all: false));
        TutorialObject.Show();
    }

    /// <summary>Undoes everything a step may have shown or blocked.</summary>
    public void HideTutor()
    {
        WithPointers(pointers => pointers.HideTutor());
        if (_hintsManager.Exists())
            _hintsManager.Blocked = false;
        WithPointers(pointers => pointers.BlockDropZones(false, all: false));
        TutorialObject.Hide();
    }

    public void BLockHints(bool block)
    {
        if (_hintsManager.Exists())
            _hintsManager.Blocked = block;
    }

    public void BlockDropZones(bool isBlock) => WithPointers(pointers => pointers.BlockDropZones(isBlock, all: false));

    public void BlockAllDropZones() => WithPointers(pointers => pointers.BlockDropZones(true, all: true));

    public void HideUITutor() => WithPointers(pointers => pointers.HideTutor());

    public void ShowTutorObjects(bool show)
    {
        if (show)
            TutorialObject.Show();
        else
            TutorialObject.Hide();
    }

    public void ShowText(string text) => TutorialTextHandler.Instance.ShowText(text);

    public void HideText() => TutorialTextHandler.Instance.HideText();

    protected override void WhenStarted()
    {
        if (_initOnStart)
            Init();
    }

    // A level that is restarted or left loads the scene anew: the position it ends on is what the next one resumes.
    protected override void OnDestroyOverride()
    {
        if (!_isRegistered)
            return;

        CaptureState();
        SaveManager.UnRegister(this);
        _isRegistered = false;
    }

    private static void WithPointers(Action<TutorialUIController> action)
    {
        if (TutorialUIController.InstanceExists)
            action(TutorialUIController.Instance);
    }

    private IEnumerator<Wait> FinishStep(float seconds)
    {
        yield return Wait.Seconds(seconds);
        CheckProgress(CurrentTutorialAction);
    }

    private void UpdateTutorProgress()
    {
        _tutorSteps[CurrentStepIndex].OnEndAction.Invoke();
        CurrentStepIndex++;
        if (CurrentStepIndex < _tutorSteps.Count)
        {
            _tutorSteps[CurrentStepIndex].OnStartAction.Invoke();
            return;
        }

        TutorDone = true;
        ReleaseAll();
    }

    // A finished or restarted tutorial must never leave the grid or the hints locked by a state whose exit keeps them.
    private void ReleaseAll()
    {
        WithPointers(pointers => pointers.HideTutor());
        BLockHints(false);
        BlockDropZones(false);
    }

    /// <summary>One step of the script.</summary>
    public sealed class TutorStep
    {
        public TutorialAction TutorialAction;

        /// <summary>
        /// Never resumed after a restart: the tutorial goes back to the nearest earlier step without it.
        /// </summary>
        public bool NotSaveStep;

        public CallbackList OnStartAction = new();
        public CallbackList OnEndAction = new();
    }

    /// <summary>The position as it is stored.</summary>
    public sealed class TutorSaveData
    {
        public bool TutorDone;
        public int StepIndex;
    }
}
