using Tarnhold.Engine.Input;
using Tarnhold.Engine.Interface;

namespace Tarnhold.Tutorial.Steps;

/// <summary>A button that reports its action when pressed, and is pressable only while its step is current.</summary>
public sealed class TutorialClickListener : TutorialObject, IPointerDownHandler
{
    [Serialized] private bool _changeInteractable = true;

    private Button _button = null!;

    // The press, not the release, reports: the button's own click may already lead to the next step's screen.
    public void OnPointerDown(PointerEvent pointer) => TutorialController.InvokeAction(TutorialAction);

    public override void OnFocus()
    {
        base.OnFocus();
        SetInteractable(true);
    }

    public override void OnUnfocus()
    {
        base.OnUnfocus();
        SetInteractable(false);
    }

    public override void OnHide()
    {
        base.OnHide();
        SetInteractable(true);
    }

    protected override void WhenCreated()
    {
        base.WhenCreated();
        _button = GetComponent<Button>()
            ?? throw new ContentException($"{SceneObject} listens for the tutorial without a button.");
    }

    private void SetInteractable(bool interactable)
    {
        if (_changeInteractable)
            _button.Interactable = interactable;
    }
}
