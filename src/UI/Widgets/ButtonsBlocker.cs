using Tarnhold.Engine.Interface;

namespace Tarnhold.UI.Widgets;

/// <summary>Switches a group of buttons off while an advert or a purchase runs.</summary>
public sealed class ButtonsBlocker : Component
{
    [Serialized] private Button[] _buttons = [];

    /// <summary>Unblocking makes every button usable, also one that was not before.</summary>
    public bool Block
    {
        set
        {
            foreach (var button in _buttons)
                button.Interactable = !value;
        }
    }

    /// <summary>Takes every button beneath this object. That is also what an empty list in content means.</summary>
    public void Setup() => _buttons = [.. SceneObject.GetComponentsInChildren<Button>(includeInactive: true)];

    protected override void WhenCreated()
    {
        if (_buttons.Length == 0)
            Setup();
    }
}
