using Tarnhold.Game.Battle.Damage;

namespace Tarnhold.Game.Battle.Detection;

/// <summary>Lists, once a second, the other side's <see cref="Damageble"/> units that are near enough.</summary>
public sealed class DistanceEnemyDetector : EnemyDetector, IDebugDrawn
{
    private const float CheckEnemyDelay = 1;

    private float _viewDistance;
    private Routine? _scanning;

    public override void Init(float viewRadiusValue)
    {
        base.Init(viewRadiusValue);
        _viewDistance = viewRadiusValue;
        _scanning?.Stop();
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
