using Tarnhold.Engine.Interface;
using Tarnhold.Engine.Rendering;

namespace Tarnhold.UI.Flights;

/// <summary>What one flight of a <see cref="TweenContainer"/> shows, and its speed in flights a second.</summary>
public readonly record struct TweenSettings(
    Sprite? Icon, float Speed, int Value = 0, Vector3 StartPos = default, Vector3 EndPos = default);

/// <summary>An icon that flies a reward to its counter. Whoever started the flight takes the icon back.</summary>
[OnCanvas]
public sealed class TweenContainer : Component
{
    [Serialized] private Image _icon = null!;
    [Serialized] private Label? _valueText;
    [Serialized] private Curve _motionCurve = Curve.Linear(0, 1);
    [Serialized] private Curve _scaleCurve = Curve.Constant(1);
    [Serialized] private float _disableTextPercent = 0.5f;
    [Serialized] private bool _changeSprite = true;

    public void StartTween(Vector3 from, Vector3 to, TweenSettings settings, Action? callback)
    {
        Transform.Position = from;
        StartTween(to, settings, callback);
    }

    public void StartTween(Vector3 to, TweenSettings settings, Action? callback)
    {
        if (_changeSprite)
            _icon.Sprite = settings.Icon;
        _valueText?.SceneObject.SetActive(settings.Value > 0);
        _valueText?.Text = $"+ {settings.Value}";
        StartRoutine(Fly(Transform.Position, to, settings.Speed, callback));
    }

    private IEnumerator<Wait> Fly(Vector3 from, Vector3 to, float speed, Action? callback)
    {
        for (var progress = 0f; progress < 1;)
        {
            progress += Time.Delta * speed;
            if (progress >= _disableTextPercent)
                _valueText?.Text = "";
            Transform.Position = Vector3.LerpClamped(from, to, _motionCurve.Evaluate(progress));
            Transform.LocalScale = new Vector3(_scaleCurve.Evaluate(progress));
            yield return Wait.NextFrame;
        }

        callback?.Invoke();
    }
}
