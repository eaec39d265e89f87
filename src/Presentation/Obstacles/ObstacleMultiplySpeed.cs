namespace Tarnhold.Presentation.Obstacles;

/// <summary>Varies the speed of the obstacle on its object by a curve over seconds, while it is enabled.</summary>
public sealed class ObstacleMultiplySpeed : Component
{
    [Serialized] private Curve _speedMultiply = Curve.Constant(1);

    private DynamicObstacle _dynamicObstacle = null!;
    private float? _startSpeed;
    private float _time;

    protected override void WhenCreated() => _dynamicObstacle = SceneObject.RequireComponent<DynamicObstacle>();

    protected override void EachPhysicsStep()
    {
        _startSpeed ??= _dynamicObstacle.Speed;
        _dynamicObstacle.Speed = _startSpeed.Value * _speedMultiply.Evaluate(_time);
        _time += Time.Delta;
    }

    protected override void WhenDisabled()
    {
        if (_startSpeed is { } speed)
            _dynamicObstacle.Speed = speed;
    }
}
