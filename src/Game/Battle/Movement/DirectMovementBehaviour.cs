namespace Tarnhold.Game.Battle.Movement;

/// <summary>Flies in a straight line and never arrives.</summary>
public sealed class DirectMovementBehaviour : MovementBehaviourBase
{
    [Serialized] private Vector3 _direction = Vector3.Forward;
    [Serialized] private bool _lootAtDir;
    [Serialized] private bool _isActive = true;

    public void SetDirection(Vector3 direction) => _direction = direction;

    /// <summary>The speed then counts in whole ways: the point is passed after 1 / speed seconds.</summary>
    public override void MoveTo(Vector3 targetPosition, Action? onReachCallback = null)
    {
        _direction = targetPosition - Transform.Position;
        if (_lootAtDir)
            Transform.LookAt(targetPosition);
        StartMove();
    }

    public override void StartMove() => _isActive = true;

    public override void StopMove() => _isActive = false;

    protected override void EachFrame()
    {
        if (_isActive)
            Transform.Position += _direction * Speed * Time.Delta;
    }
}
