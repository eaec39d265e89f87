/*
 * Prepares a zombie body for one life and runs its end. ActorHolder.Init stores the preset and
 * handler, then calls InitInternal, which dresses the body, undoes the last death, hands the
 * preset's numbers to the states and detector, and starts the state machine. On death, DieInternal
 * reports to the handler, drops the reward and plays the death animation, whose end calls Leave to
 * give the body back. Released, set by the handler, tells both methods whether the body has
 * already gone.
 */
using Tarnhold.Engine.Animation;
using Tarnhold.Engine.Physics;
using Tarnhold.Events.States;
using Tarnhold.Game.Battle.Detection;
using Tarnhold.Game.Battle.Movement;
using Tarnhold.Game.Battle.Ragdolls;
using Tarnhold.Game.Battle.Units.States;
using Tarnhold.Game.Boot;
using Tarnhold.Game.Merge.Loot;

namespace Tarnhold.Game.Battle.Units;

/// <summary>Fits one body out as whichever kind of zombie is asked for, and sees it through its death.</summary>
public class Zombie : ActorHolder
{
    [Serialized] private StateMachineInitialization _stateMachineInitializer = null!;
    [Serialized] private ColliderEnemyDetector _enemyDetector = null!;
    [Serialized] private ZombieDeathAnimation _deathAnimation = null!;
    [Serialized] private MoveToTarget _movement = null!;
    [Serialized] private Animator _animator = null!;
    [Serialized] private Ragdoll _ragdoll = null!;
    [Serialized] private Collider _mainCollider = null!;
    [Serialized] private ZombieVisualHandler _visualHandler = null!;
    [Serialized] private ZombieMoveState _moveState = null!;
    [Serialized] private ZombieAttackState _attackState = null!;

    public Ragdoll Ragdoll => _ragdoll;

    private protected static ItemsDropper Dropper => GameContext.Instance.ItemsManager.ItemsDropper;

    public void MoveTo(Vector3 target) => _movement.MoveTo(target, null);

    protected override void InitInternal()
    {
        var preset = (ZombiePreset)Preset;
        Dress(preset);
        // Death turns the ragdoll on and the collider off, and a reused body must have both set
        // back.
        _ragdoll.IsRagdollActive = false;
        _animator.Enabled = true;
        _mainCollider.Enabled = true;

        _attackState.Init(new ZombieAttackState.Settings(
            preset.AngularSpeed,
            preset.Damage,
            Damageable.CurrentTeam,
            preset.DelayBetweenShoots,
            preset.AttackType,
            preset.AmmoConfig));
        _moveState.Init(preset.MovementSpeed, preset.AngularSpeed);

        // Or it would set off for where it was going when it last died.
        _movement.ForgetDestination();
        _enemyDetector.Init(preset.AttackRadius);
        // Comes last, so that any state it enters already has this life's settings.
        _stateMachineInitializer.Init();
    }

    protected override void DieInternal()
    {
        // FightManager.Died may complete the fight here, and a listener may then clear the field
        // and release this very zombie, hence the Released check below.
        Handler.Died(this);
        Dropper.DropReward(Transform.Position);

        // Whoever heard of this death may have cleared the field.
        if (Released)
            return;

        _mainCollider.Enabled = false;
        _deathAnimation.PlayDeathAnimation(Leave);
    }

    private void Dress(ZombiePreset preset)
    {
        if (preset.UseCustomVisual)
        {
            _visualHandler.SetMesh(preset.MeshType);
            // The order is colour, then outline; an outline without a colour gives no materials at
            // all.
            _visualHandler.SetZombieMaterial((preset.ColorMaterial, preset.OutlineMaterial) switch
            {
                ({ } color, { } outline) => [color, outline],
                ({ } color, null) => [color],
                _ => [],
            });
        }

        _visualHandler.SetHitEffectMaterial(preset.HitMaterial);
        _visualHandler.SetScale(preset.Scale);
    }

    private void Leave()
    {
        if (!Released)
            Handler.Release(this, FromPool, removeFromList: true);
    }
}

/// <summary>A zombie that drops its preset's items before the usual reward.</summary>
public sealed class BossZombie : Zombie
{
    protected override void DieInternal()
    {
        // Runs before the base method, so the items drop before the handler hears of the death.
        Dropper.DropReward(Transform.Position, ((BossPreset)Preset).RewardItems);
        base.DieInternal();
    }
}
