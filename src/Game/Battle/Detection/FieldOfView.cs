/*
 * Once started, a routine searches at a fixed period: it gathers the colliders of TargetMask
 * within ViewRadius, keeps those that pass the angle and obstacle tests in Sees, and raises
 * FoundTarget if any are left. VisibleTargets is emptied and refilled by each search, so between
 * searches it shows who was seen at the last one, not who is in view now.
 */
using Tarnhold.Engine.Physics;

namespace Tarnhold.Game.Battle.Detection;

/// <summary>A level view cone that looks for targets every so often, and that obstacles block.</summary>
public sealed partial class FieldOfView : Component
{
    [Serialized] private LayerMask _obstacleMask;
    [Serialized] private float _findTargetsPeriod = 1;

    /// <summary>Candidates beyond this many are not seen.</summary>
    [Serialized] private int _maxTargets = 10;

    private Collider[] _visibleColliders = [];

    /// <summary>After a search that saw someone; a search that sees nobody says nothing.</summary>
    public event Action? FoundTarget;

    [Serialized] public float ViewRadius { get; set; } = 4;

    /// <summary>The whole opening, in degrees.</summary>
    [Serialized] public float ViewAngle { get; private set; } = 120;

    [Serialized] public LayerMask TargetMask { get; private set; }

    [Serialized] public Color RadiusColor { get; private set; } = Color.White;

    [Serialized] public Color FieldOfViewColor { get; private set; } = Color.Yellow;

    [Serialized] public Color TargetColor { get; private set; } = Color.Red;

    public List<Collider> VisibleTargets { get; set; } = [];

    public Vector3 DirFromAngle(float angleInDegrees, bool angleIsGlobal)
    {
        // Angles run from the world's Z axis towards X. A local angle of 30 on an object turned by
        // 90 becomes 120, which gives about (0.87, 0, -0.5).
        var degrees = angleIsGlobal ? angleInDegrees : angleInDegrees + Transform.EulerAngles.Y;
        var (sin, cos) = MathF.SinCos(degrees * Scalar.DegreesToRadians);
        return new Vector3(sin, 0, cos);
    }

    protected override void WhenStarted()
    {
        if (_isDraw)
            CreateViewMesh();
        // The buffer's length is the cap on candidates, taken once here; a later change of
        // _maxTargets has no effect.
        _visibleColliders = new Collider[_maxTargets];
        VisibleTargets = new List<Collider>(_maxTargets);
        StartRoutine(Searching());
    }

    private IEnumerator<Wait> Searching()
    {
        while (true)
        {
            // Waiting comes first, so nobody is seen until one full period after the start.
            yield return Wait.Seconds(_findTargetsPeriod);
            var count = PhysicsQuery.OverlapSphere(Transform.Position, ViewRadius, _visibleColliders, TargetMask);
            VisibleTargets.Clear();
            for (var i = 0; i < count; i++)
            {
                if (Sees(_visibleColliders[i]))
                    VisibleTargets.Add(_visibleColliders[i]);
            }

            if (VisibleTargets.Count > 0)
                FoundTarget?.Invoke();
        }
    }

    private bool Sees(Collider target)
    {
        var way = target.Transform.Position - Transform.Position;
        var direction = way.Normalized.Flat;
        // Half the opening lies on each side of forward: with 120, a target at 59 degrees passes
        // and one at exactly 60 does not.
        if (Vector3.Angle(direction, Transform.Forward) >= ViewAngle / 2)
            return false;
        if (!PhysicsQuery.Raycast(new Ray(Transform.Position, direction), out var hit, way.Length(), _obstacleMask))
            return true;

        Log.Info(hit.Collider.ToString(), this);
        return false;
    }
}
