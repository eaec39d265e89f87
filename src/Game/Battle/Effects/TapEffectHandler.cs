/*
 * Each press casts a ray from the main camera, and CheckCollision gives the collider it hits its
 * boost or stun.
 */
using Tarnhold.Engine.Input;
using Tarnhold.Engine.Physics;
using Tarnhold.Engine.Rendering;
using Tarnhold.Game.Battle.Characters;
using Tarnhold.Game.Battle.Units;
using Tarnhold.Game.Boot;

namespace Tarnhold.Game.Battle.Effects;

/// <summary>Turns a tap on a character into a boost of its attacks, and a tap on a zombie into a stun.</summary>
public sealed class TapEffectHandler : Component
{
    private const float Reach = 100;

    [Serialized] private LayerMask _hitMask;

    public void CheckCollision(Collider collider)
    {
        // With EffectEnableAfter at 3, taps do nothing at 2 completed levels and work from 3 on.
        if (GameContext.Instance.LevelManager.CompletedLevels < GameSettings.Instance.EffectEnableAfter)
            return;

        // The boost is looked for first, so one tap never applies both effects.
        if (collider.TryGetComponent(out CharacterAttackBoostHandler? boost))
            boost.ApplyEffect();
        else if (collider.TryGetComponent(out ZombieStunEffect? stun))
            stun.ApplyEffect();
    }

    protected override void EachFrame()
    {
        if (Pointer.WentDown && Camera.Main is { } camera
            && PhysicsQuery.Raycast(camera.ScreenPointToRay(Pointer.PressPosition), out var hit, Reach, _hitMask))
        {
            CheckCollision(hit.Collider);
        }
    }
}
