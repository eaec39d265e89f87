namespace Tarnhold.Game.Merge.Flights;

/// <summary>The path of one flight, stepped frame by frame toward a target that may move.</summary>
public abstract class MovementTypeBase
{
    /// <summary>Along the straight line from start to target.</summary>
    public float Speed { get; set; } = 5;

    public Vector3 InitialPosition { get; private set; }

    public float Distance { get; private set; }

    /// <summary>Progress a second.</summary>
    public float StepScale { get; private set; }

    /// <summary>From 0 to 1.</summary>
    public float Progress { get; private set; }

    public void Init(Vector3 from, Vector3 to)
    {
        InitialPosition = from;
        Progress = 0;
        Distance = Vector3.Distance(from, to);
        StepScale = Speed / Distance;
        OnInit();
    }

    public abstract Vector3 NextPosition(Vector3 target, float deltaTime);

    protected abstract void OnInit();

    protected float Advance(float deltaTime) =>
        Progress = Distance > 0 ? Scalar.Clamp01(Progress + StepScale * deltaTime) : 1;
}
