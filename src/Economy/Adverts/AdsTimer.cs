/*
 * Shows a countdown as a draining image and a label of seconds. TimerStart arms it, EachFrame
 * drains it until Hide. The label keeps its own clock, _secTime, so its text changes once a second
 * while the fill moves every frame.
 */
using Tarnhold.Engine.Interface;

namespace Tarnhold.Economy.Adverts;

/// <summary>The countdown that warns of an interstitial.</summary>
public sealed class AdsTimer : Component
{
    [Serialized] private SceneObject _root = null!;
    [Serialized] private Image _fill = null!;
    [Serialized] private Label _time = null!;

    private bool _isOn;
    private float _leftTime;
    private float _secTime;
    private float _duration;
    private Action? _action;

    /// <summary>When the time is up, the action runs in every frame until it hides the countdown.</summary>
    public void TimerStart(float duration, Action action)
    {
        (_action, _isOn) = (action, true);
        _duration = _leftTime = duration;
        _fill.FillAmount = 1;
        _root.SetActive(true);
        ShowSeconds((int)duration - 1);
    }

    public void Hide()
    {
        _isOn = false;
        _root.SetActive(false);
    }

    protected override void EachFrame()
    {
        if (!_isOn)
            return;

        _leftTime -= Time.Delta;
        _secTime -= Time.Delta;
        // Rounding absorbs a frame's overrun: with 3.98 left this shows 3, where a cast would skip
        // to 2.
        if (_secTime <= 0)
            ShowSeconds((int)MathF.Round(_leftTime - 1));
        _fill.FillAmount = _duration > 0 ? _leftTime / _duration : 0;
        if (_leftTime <= 0)
            _action?.Invoke();
    }

    private void ShowSeconds(int seconds)
    {
        _secTime = 1;
        // The time left can fall below zero while the action runs, and this format drops a minus
        // sign.
        _time.Text = $"0:{TimeSpan.FromSeconds(Math.Max(0, seconds)):ss}";
    }
}
