using Tarnhold.Engine.Interface;

namespace Tarnhold.UI.Widgets;

/// <summary>A button with an active and a blocked state. It only reports them; content decides what they do.</summary>
[OnCanvas]
public class ButtonHandler : Component
{
    public CallbackList OnActive = new();
    public CallbackList OnBlocked = new();

    [Serialized] private bool _isActive;

    public Button Button => field ??= SceneObject.RequireComponent<Button>();

    public bool IsActive
    {
        get => _isActive;
        set
        {
            _isActive = value;
            (value ? OnActive : OnBlocked).Invoke();
        }
    }
}
