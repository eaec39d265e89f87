using Tarnhold.Engine.Interface;

namespace Tarnhold.UI.Widgets;

/// <summary>A button that knows whether pressing it would do any good, and tells content so.</summary>
public class ExtButton : Component
{
    public CallbackList OnClickedEvent = new();

    [Serialized] private Button _button = null!;
    [Serialized] private Events _events = new();
    [Serialized] private bool _canPress;

    public bool CanPress
    {
        get => _canPress;
        set
        {
            _canPress = value;
            (value ? _events.OnCanClick : _events.OnCannotClick).Invoke();
        }
    }

    public virtual void OnClicked() => OnClickedEvent.Invoke();

    protected override void WhenCreated() => _button.OnClick.AddListener(OnClicked);

    /// <summary>What content can wire to the two states.</summary>
    public sealed class Events
    {
        public CallbackList OnCanClick = new();
        public CallbackList OnCannotClick = new();
    }
}
