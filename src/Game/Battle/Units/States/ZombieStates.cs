/*
 * Turns the choices of a zombie's state machine into animation and movement for standing, walking,
 * being stunned and dying. The work happens on entry, except that ZombieMoveState also halts the
 * walk on exit. ZombieMoveState needs Init before it is entered, since Enter reads the speed back
 * from the movement component.
 */
using Tarnhold.Events.States;
using Tarnhold.Game.Battle.Animators;
using Tarnhold.Game.Battle.Movement;

namespace Tarnhold.Game.Battle.Units.States;

/// <summary>A zombie that has nowhere to go.</summary>
public sealed class ZombieIdleState : StateBehavior
{
    [Serialized] private ZombieAnimatorController _animator = null!;

    public override void Enter()
    {
        base.Enter();
        _animator.PlayMove();
        // Standing is shown by the move animation with its speed at 0.
        _animator.SetMoveSpeed(0);
    }
}

/// <summary>A zombie on its way.</summary>
public sealed class ZombieMoveState : StateBehavior
{
    [Serialized] private MovementBehaviourBase _movement = null!;
    [Serialized] private ZombieAnimatorController _animator = null!;

    public void Init(float movementSpeed, float angularSpeed) =>
        (_movement.Speed, _movement.AngularSpeed) = (movementSpeed, angularSpeed);

    public override void Enter()
    {
        base.Enter();
        _animator.SetMoveSpeed(_movement.Speed);
        _animator.PlayMove();
        _movement.StartMove();
    }

    public override void Exit()
    {
        base.Exit();
        _animator.SetMoveSpeed(0);
        _movement.StopMove();
    }
}

/// <summary>A zombie that sees stars.</summary>
public sealed class ZombieStunState : StateBehavior
{
    [Serialized] private MovementBehaviourBase _movement = null!;
    [Serialized] private ZombieAnimatorController _animator = null!;

    public override void Enter()
    {
        base.Enter();
        _movement.StopMove();
        _animator.PlayStun();
    }
}

/// <summary>A zombie that has died.</summary>
public sealed class ZombieDieState : StateBehavior
{
    [Serialized] private ZombieDeathAnimation _deathAnimation = null!;

    public override void Enter()
    {
        base.Enter();
        // When Zombie.DieInternal has already started this animation with its callback,
        // ZombieDeathAnimation ignores this second call, as it does until the body is enabled
        // again.
        _deathAnimation.PlayDeathAnimation();
    }
}
