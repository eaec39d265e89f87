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

    /// <summary>How far the path bows out, as a share of its length. It bows toward the middle of the screen.</summary>
    [Serialized] private float _arc;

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
        // Toward the middle, a path that starts or ends near an edge stays on the screen.
        var side = new Vector3(from.Y - to.Y, to.X - from.X, 0);
        var inward = Screen.Size.XY0 / 2 - (from + to) / 2;
        var bulge = (Vector3.Dot(side, inward) < 0 ? -side : side) * _arc;
        for (var progress = 0f; progress < 1;)
        {
            progress += Time.Delta * speed;
            if (progress >= _disableTextPercent)
                _valueText?.Text = "";
            var along = Scalar.Clamp01(_motionCurve.Evaluate(progress));
            Transform.Position = Vector3.Lerp(from, to, along) + bulge * (4 * along * (1 - along));
            Transform.LocalScale = new Vector3(_scaleCurve.Evaluate(progress));
            yield return Wait.NextFrame;
        }

        callback?.Invoke();
    }
}
