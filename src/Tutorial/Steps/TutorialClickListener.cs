using Tarnhold.Engine.Input;
using Tarnhold.Engine.Interface;

namespace Tarnhold.Tutorial.Steps;

/// <summary>A button that reports its action when pressed, and is pressable only while its step is current.</summary>
public sealed class TutorialClickListener : TutorialObject, IPointerDownHandler
{
    [Serialized] private bool _changeInteractable = true;

    private Button _button = null!;
    private bool _held;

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

    // The HUD offers its buttons again as the game's stage changes; while another step speaks, this one stays held.
    protected override void EachFrame()
    {
        if (_held && _button.Interactable)
            _button.Interactable = false;
    }

    protected override void WhenCreated()
    {
        base.WhenCreated();
        _button = GetComponent<Button>()
            ?? throw new ContentException($"{SceneObject} listens for the tutorial without a button.");
    }

    private void SetInteractable(bool interactable)
    {
        if (!_changeInteractable || interactable == !_held)
            return;
        // Only a hold of its own is given back: the HUD may have taken the button away meanwhile for its stage.
        _held = !interactable;
        _button.Interactable = interactable;
    }
}
