using Tarnhold.Foundation.Components;
using Tarnhold.Tutorial.Pointers;

namespace Tarnhold.Tutorial.Steps;

/// <summary>
/// A scene element that belongs to one tutorial action: in focus while its step is current, out of focus during the
/// other steps, and hidden when the tutorial lets go of the screen. Every one starts hidden.
/// </summary>
public class TutorialObject : ExtendedMonoBehavior<TutorialObject>
{
    [Serialized] private TutorialAction _tutorialAction;
    [Serialized] private Events _events = new();

    public TutorialAction TutorAction => _tutorialAction;

    public TutorialAction TutorialAction => _tutorialAction;

    /// <summary>Focuses the objects of the current step's action and takes the focus from all others.</summary>
    public static void Show()
    {
        var current = TutorialController.InstanceExists
            ? TutorialController.Instance.CurrentTutorialAction
            : TutorialAction.None;
        foreach (var tutorialObject in All.ToArray())
        {
            if (tutorialObject._tutorialAction == current)
                tutorialObject.OnFocus();
            else
                tutorialObject.OnUnfocus();
        }
    }

    public static void Hide()
    {
        foreach (var tutorialObject in All.ToArray())
            tutorialObject.OnHide();
    }

    /// <summary>Points the tutorial's pointer at this object.</summary>
    public void ShowHand() => TutorialUIController.Instance.SetHandPosition(Transform);

    public virtual void OnFocus() => _events.OnFocus.Invoke();

    public virtual void OnUnfocus() => _events.OnUnfocus.Invoke();

    public virtual void OnHide() => _events.OnHide.Invoke();

    protected override void WhenStarted() => OnHide();

    /// <summary>What content wires to the three moments.</summary>
    public sealed class Events
    {
        public CallbackList OnFocus = new();
        public CallbackList OnUnfocus = new();
        public CallbackList OnHide = new();
    }
}
