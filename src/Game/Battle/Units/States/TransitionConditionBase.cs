using Tarnhold.Events.States;
using Tarnhold.Game.Battle.Damage;
using Tarnhold.Game.Battle.Detection;
using Tarnhold.Game.Battle.Movement;

namespace Tarnhold.Game.Battle.Units.States;

/// <summary>A question that a unit's state machine asks in every frame. Content may ask for its opposite.</summary>
public abstract class TransitionConditionBase : IStateTransitionCondition
{
    [Serialized] private bool _invertResult;

    public virtual bool IsMet() => IsMetInner() ^ _invertResult;

    protected abstract bool IsMetInner();
}

/// <summary>An enemy is within reach.</summary>
public sealed class HasEnemyTransition : TransitionConditionBase
{
    [Serialized] private EnemyDetector _enemyDetector = null!;

    protected override bool IsMetInner() => _enemyDetector.HasTargets;
}

/// <summary>The unit is dead.</summary>
public sealed class IsDieTransition : TransitionConditionBase
{
    [Serialized] private DamageableMono _damageableMono = null!;

    protected override bool IsMetInner() => !_damageableMono.IsAlive;
}

/// <summary>The unit has somewhere to go, even if it has been told to stop.</summary>
public sealed class IsMovingTransition : TransitionConditionBase
{
    [Serialized] private MoveToTarget _movement = null!;

    protected override bool IsMetInner() => _movement.IsMoving;
}

/// <summary>The zombie is stunned.</summary>
public sealed class IsStunTransition : TransitionConditionBase
{
    [Serialized] private ZombieStunEffect _stunEffect = null!;

    protected override bool IsMetInner() => _stunEffect.IsActive;
}
