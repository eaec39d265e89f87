using Tarnhold.Engine.Input;
using Tarnhold.Foundation.Singletons;
using Tarnhold.Tutorial.Steps;

namespace Tarnhold.Tutorial.Hints;

/// <summary>
/// Keeps at most one hint on screen: a passive one after the player has been idle for a while, or an event hint when
/// its situation arises. A hint of higher priority takes the place of a breakable one, and a press ends a breakable
/// hint. While the scripted tutorial runs a step, nothing is shown.
/// </summary>
public sealed class TutorialHintsManager : MonoSingleton<TutorialHintsManager>
{
    [Serialized] private List<TutorialHint> _hints = [];
    [Serialized] private List<TutorialHint> _hintsWithCondition = [];

    private TutorialConfig? _config;
    private TutorialController? _tutorialController;
    private TutorialHint? _currentHint;
    private bool _isShowingHint;
    private bool _doesPassiveHintInvoked;
    private Routine? _showing;
    private float _inactiveTime;
    private bool _inited;
    private bool _blocked;

    public TutorialConfig Config => _config ??= TutorialConfig.Instance;

    public TutorialController? TutorialController =>
        _tutorialController.Exists() || !TutorialController.InstanceExists
            ? _tutorialController
            : _tutorialController = Steps.TutorialController.Instance;

    public TutorialHint? CurrentHint => _currentHint;

    public bool IsShowingHint => _isShowingHint;

    /// <summary>A block hides the hint on screen at once; lifting it shows nothing by itself.</summary>
    public bool Blocked
    {
        get => _blocked;
        set
        {
            _blocked = value;
            if (value)
                HideHints();
        }
    }

    public void Init()
    {
        foreach (var hint in _hints)
            hint.Init();

        foreach (var hint in _hintsWithCondition)
        {
            hint.Init();
            hint.HintConditionChanged += OnHintConditionChanged;
        }

        _inited = true;
    }

    public void ShowPassiveHint()
    {
        if (_hints.Find(hint => hint.CanShowHint()) is { } hint)
            TryShowHint(hint);
    }

    public void TryShowHint(TutorialHint hint)
    {
        if (_isShowingHint && _currentHint is { } current)
        {
            if (hint.Priority < current.Priority || !current.CanBreak)
                return;

            HideHints();
        }

        if (hint.Infinite)
            ShowHint(hint);
        else
            _showing = StartRoutine(ShowingHint(hint));
    }

    public void TryBreakHint()
    {
        if (_currentHint is { CanBreak: true })
            HideHints();
    }

    public void ShowHint(TutorialHint hint)
    {
        _currentHint = hint;
        hint.ShowHint();
        hint.IsShowing = true;
        _isShowingHint = true;
    }

    public void HideHints()
    {
        HideUITutor();
        _isShowingHint = false;
        _doesPassiveHintInvoked = false;
        _showing?.Stop();
        _showing = null;
        if (_currentHint is { } current)
            current.IsShowing = false;
    }

    protected override void EachFrame()
    {
        if (_blocked || !_inited)
            return;

        if (!_doesPassiveHintInvoked)
        {
            if (!Pointer.IsHeld)
                _inactiveTime += Time.Delta;

            if (_inactiveTime > Config.InactiveTime)
            {
                ShowPassiveHint();
                _doesPassiveHintInvoked = true;
            }
        }

        if (Pointer.WentDown)
        {
            TryBreakHint();
            _inactiveTime = 0;
            _doesPassiveHintInvoked = false;
        }
    }

    protected override void OnDestroyOverride()
    {
        foreach (var hint in _hintsWithCondition.Where(hint => hint.Exists()))
            hint.HintConditionChanged -= OnHintConditionChanged;
    }

    // The pointers are hidden also when the scene has no controller, so that a hint never outlives its display.
    private void HideUITutor()
    {
        if (TutorialController is { } controller)
            controller.HideUITutor();
        else if (Pointers.TutorialUIController.InstanceExists)
            Pointers.TutorialUIController.Instance.HideTutor();
    }

    private void OnHintConditionChanged(TutorialHint hint)
    {
        if (!_blocked)
            TryShowHint(hint);
    }

    private IEnumerator<Wait> ShowingHint(TutorialHint hint)
    {
        ShowHint(hint);
        yield return Wait.Seconds(hint.HintTime);
        _showing = null;
        HideHints();
    }
}
