namespace Tarnhold.Game.Battle.Detection;

/// <summary>Lists the enemies that a view cone saw, the last time that it saw anything.</summary>
public sealed class FOVEnemyDetector : EnemyDetector
{
    [Serialized] private FieldOfView _fieldOfView = null!;

    public override void Init(float viewRadiusValue)
    {
        base.Init(viewRadiusValue);
        _fieldOfView.ViewRadius = viewRadiusValue;
    }

    protected override void WhenStarted() => _fieldOfView.FoundTarget += Relist;

    protected override void WhenDestroyed() => _fieldOfView.FoundTarget -= Relist;

    private void Relist()
    {
        ClearEnemies();
        foreach (var collider in _fieldOfView.VisibleTargets)
            TryAddEnemy(collider, out _);
    }
}
