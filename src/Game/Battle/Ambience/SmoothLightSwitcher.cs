using Tarnhold.Engine.Rendering;

namespace Tarnhold.Game.Battle.Ambience;

/// <summary>Fades the light beside it out, and in again to the intensity that it was created with.</summary>
public sealed class SmoothLightSwitcher : Component
{
    /// <summary>Intensity a second.</summary>
    [Serialized] private float _speed;

    private Light _light = null!;
    private float _targetIntensity;

    public bool IsOn
    {
        get;
        set
        {
            if (value == field)
                return;

            field = value;
            StopAllRoutines();
            StartRoutine(Ramp(value ? _targetIntensity : 0));
        }
    }

    protected override void WhenCreated()
    {
        _light = SceneObject.RequireComponent<Light>();
        _targetIntensity = _light.Intensity;
    }

    private IEnumerator<Wait> Ramp(float target)
    {
        while (_light.Intensity != target)
        {
            yield return Wait.NextFrame;
            _light.Intensity = Scalar.MoveTowards(_light.Intensity, target, Time.Delta * _speed);
        }
    }
}
