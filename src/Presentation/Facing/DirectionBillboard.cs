namespace Tarnhold.Presentation.Facing;

/// <summary>Keeps its object turned one way in the world, whatever its parent does.</summary>
public sealed class DirectionBillboard : Component
{
    /// <summary>Quarter turns about each axis.</summary>
    [Serialized] private Vector3 _direction;

    protected override void AfterFrame() => Transform.EulerAngles = _direction * 90;
}
