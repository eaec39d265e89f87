using Tarnhold.Engine.Interface;

namespace Tarnhold.Services.Adverts;

/// <summary>
/// A full-screen advert with a countdown on real time. The game stands still for as long as it is open.
/// </summary>
[OnCanvas]
public sealed class HouseAdvert : Component
{
    [Serialized] private RectTransform _posterFrame = null!;
    [Serialized] private float _seconds = 3;
    [Serialized] private Image _countdownFill = null!;
    [Serialized] private Label _countdownText = null!;
    [Serialized] private CallbackList _onTimeUp = new();

    private Action<bool>? _closed;
    private float _timeScaleAfter;

    public bool IsTimeUp { get; private set; }

    /// <param name="poster">The template of what is advertised.</param>
    /// <param name="closed">Is told whether the countdown had run out.</param>
    public void Present(SceneObject poster, Action<bool> closed)
    {
        _closed = closed;
        _timeScaleAfter = Time.Scale;
        Time.Scale = 0;
        poster.Instantiate(_posterFrame);
        StartRoutine(CountDown());
    }

    public void Close()
    {
        if (_closed is not { } closed)
            return;

        _closed = null;
        Time.Scale = _timeScaleAfter;
        SceneObject.SetActive(false);
        SceneObject.Destroy();
        closed(IsTimeUp);
    }

    // A pause popup that closes behind the advert starts time again; that has to wait until the player is back.
    protected override void AfterFrame()
    {
        if (_closed is not null && Time.Scale != 0)
            (_timeScaleAfter, Time.Scale) = (Time.Scale, 0);
    }

    private IEnumerator<Wait> CountDown()
    {
        for (var left = _seconds; left > 0; left -= Time.UnscaledDelta)
        {
            _countdownFill.FillAmount = left / _seconds;
            _countdownText.Text = $"{MathF.Ceiling(left)}";
            yield return Wait.NextFrame;
        }

        IsTimeUp = true;
        _onTimeUp.Invoke();
    }
}
