/*
 * Starts the idle animation each time the hero's state machine enters this state, after the base
 * class's own entry.
 */
using Tarnhold.Events.States;
using Tarnhold.Game.Battle.Animators;

namespace Tarnhold.Game.Battle.Units.States;

/// <summary>A hero who stands at ease.</summary>
public sealed class IdleState : StateBehavior
{
    [Serialized] private CharacterAnimatorController _animator = null!;

    public override void Enter()
    {
        base.Enter();
        _animator.PlayIdle();
    }
}
