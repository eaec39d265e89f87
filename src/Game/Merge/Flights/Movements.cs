namespace Tarnhold.Game.Merge.Flights;

/// <summary>An arc that peaks half way.</summary>
public sealed class ParabolaMovement(float arcHeight) : MovementTypeBase
{
    private float _targetArcHeight;

    /// <summary>As a share of the flight's length.</summary>
    public float ArcHeight
    {
        get;
        set
        {
            field = value;
            OnInit();
        }
    } = arcHeight;

    public override Vector3 NextPosition(Vector3 target, float deltaTime)
    {
        var progress = Advance(deltaTime);
        var lift = _targetArcHeight * 4 * progress * (1 - progress);
        return Vector3.Lerp(InitialPosition, target, progress) + Vector3.Up * lift;
    }

    protected override void OnInit() => _targetArcHeight = ArcHeight * Distance;
}

/// <summary>A cubic curve whose two handles keep their offsets from the start and from the target.</summary>
public sealed class BezierMovement(Vector3 p2OffsetFromP1, Vector3 p3OffsetFromP4) : MovementTypeBase
{
    private Vector3 _p2;

    public override Vector3 NextPosition(Vector3 target, float deltaTime)
    {
        var gone = Advance(deltaTime);
        var left = 1 - gone;
        return left * left * left * InitialPosition + 3 * left * left * gone * _p2
            + 3 * left * gone * gone * (target + p3OffsetFromP4) + gone * gone * gone * target;
    }

    protected override void OnInit() => _p2 = InitialPosition + p2OffsetFromP1;
}
