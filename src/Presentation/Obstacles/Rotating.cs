namespace Tarnhold.Presentation.Obstacles;

/// <summary>A turn on the spot.</summary>
public sealed class Rotating : DynamicMovingType
{
    /// <summary>Whole turns about each axis, as the value goes from 0 to 1.</summary>
    [Serialized] private Vector3 _axis;

    private Quaternion _startRotation = Quaternion.Identity;

    public override void Update(float normalValue) =>
        Handler.MoveRotation(_startRotation * Quaternion.Euler(_axis * normalValue * 360));

    protected override void OnInit()
    {
        if (Target.StartMoveFromThisPosition)
            _startRotation = Handler.Rotation;
    }
}
