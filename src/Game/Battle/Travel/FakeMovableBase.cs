namespace Tarnhold.Game.Battle.Travel;

/// <summary>Something that the <see cref="FakeMovingManager"/> moves for as long as it is enabled.</summary>
public abstract class FakeMovableBase : Component
{
    public abstract void Move(Vector3 direction, float speed);

    protected override void WhenEnabled() => FakeMovingManager.Register(this);

    protected override void WhenDisabled() => FakeMovingManager.UnRegister(this);
}

/// <summary>Goes by with the road.</summary>
public class FakeMovement : FakeMovableBase
{
    public override void Move(Vector3 direction, float speed) => Transform.Position += direction * Time.Delta * speed;
}

/// <summary>Goes by with the road and then jumps back, which makes repeating scenery endless.</summary>
public sealed class FakeEnvironmentMoving : FakeMovement
{
    [Serialized] private float _distanceToReplace;

    private Vector3 _startingPoint;

    public override void Move(Vector3 direction, float speed)
    {
        base.Move(direction, speed);
        if (Vector3.Distance(Transform.Position, _startingPoint) > _distanceToReplace)
            Transform.Position = _startingPoint;
    }

    protected override void WhenCreated() => _startingPoint = Transform.Position;
}
