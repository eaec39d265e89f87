using Tarnhold.Game.Battle.Damage;

namespace Tarnhold.Game.Battle.Detection;

/// <summary>Lists, once a second, the other side's <see cref="Damageble"/> units that are near enough.</summary>
public sealed class DistanceEnemyDetector : EnemyDetector, IDebugDrawn
{
    private const float CheckEnemyDelay = 1;

    private float _viewDistance;
    private bool _isInitialised;
    private Routine? _scanning;

    public override void Init(float viewRadiusValue)
    {
        base.Init(viewRadiusValue);
        _viewDistance = viewRadiusValue;
        _isInitialised = true;
        _scanning?.Stop();
        if (SceneObject.ActiveInHierarchy)
            _scanning = StartRoutine(Scanning());
    }

    // An inactive object runs no routine, and deactivating one ends its scan: either way the scan starts here.
    protected override void WhenEnabled()
    {
        if (_isInitialised && _scanning is not { IsRunning: true })
            _scanning = StartRoutine(Scanning());
    }

    void IDebugDrawn.DrawDebug(DebugLines lines) => lines.Sphere(Transform.Position, _viewDistance, Color.Red);

    private IEnumerator<Wait> Scanning()
    {
        while (true)
        {
            ClearEnemies();
            foreach (var enemy in Damageble.GetAllEnemysOfTeam(OwnTeam) ?? [])
            {
                if (Vector3.Distance(enemy.Transform.Position, Transform.Position) < _viewDistance)
                    Add(enemy);
            }

            yield return Wait.Seconds(CheckEnemyDelay);
        }
    }
}
