using Tarnhold.Engine.Interface;

namespace Tarnhold.Game.Battle.Ambience;

/// <summary>Why an item cannot be taken.</summary>
public enum WarningType
{
    NoSpace,
    HaveBetterOne,
}

/// <summary>Shows one line at a time. Hiding it again is up to what content wires to its end.</summary>
public sealed class SpeechBubble : Component
{
    [Serialized] private Callbacks _events = new();
    [Serialized] private Label _textField = null!;
    [Serialized] private float _showTime;

    private Routine? _showing;

    public void Show(string text)
    {
        if (_showing is { IsRunning: true })
            return;

        _textField.Text = text;
        SceneObject.SetActive(true);
        _showing = StartRoutine(Showing());
    }

    /// <summary>Warnings have no lines, so the bubble stays shut.</summary>
    public void Show(WarningType warning)
    {
    }

    protected override void WhenCreated() => SceneObject.SetActive(false);

    private IEnumerator<Wait> Showing()
    {
        _events.OnShow.Invoke();
        yield return Wait.Seconds(_showTime);
        _events.OnHide.Invoke();
    }

    /// <summary>What happens as the bubble opens and closes.</summary>
    public sealed class Callbacks
    {
        public CallbackList OnShow = new();
        public CallbackList OnHide = new();
    }
}
