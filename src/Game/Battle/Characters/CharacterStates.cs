using Tarnhold.Events.States;
using Tarnhold.Game.Battle.Animators;

namespace Tarnhold.Game.Battle.Characters;

/// <summary>A character with nobody to fight: it stands, unless it has been told to walk.</summary>
public sealed class CharacterIdleState : StateBehavior
{
    [Serialized] private CharacterAnimatorController _animator = null!;
    [Serialized] private CharacterHandler _character = null!;

    public override void Enter()
    {
        base.Enter();
        if (!_character.IsMovingToNextPoint)
            _animator.PlayIdle();
    }
}

/// <summary>A character that has fallen.</summary>
public sealed class CharacterDieState : StateBehavior
{
    [Serialized] private CharacterAnimatorController _animator = null!;

    public override void Enter()
    {
        base.Enter();
        _animator.PlayDeath();
    }
}
