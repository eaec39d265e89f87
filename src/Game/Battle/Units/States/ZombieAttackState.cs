/*
 * Runs a zombie's attack loop while its state machine is in this state. Enter starts the Attacking
 * routine, which picks a target, plays the attack clip and waits; the clip's event calls
 * MakeDamage, which reads the shared _target and lands the hit. EachFrame turns the body towards
 * that same target. Init must come before Enter, because the settings decide clip, damage and
 * pause.
 */
using Tarnhold.Events.States;
using Tarnhold.Game.Battle.Animators;
using Tarnhold.Game.Battle.Damage;
using Tarnhold.Game.Battle.Detection;
using Tarnhold.Game.Battle.Movement;
using Tarnhold.Game.Battle.Projectiles;
using Tarnhold.Game.Battle.Weapons;

namespace Tarnhold.Game.Battle.Units.States;

/// <summary>A zombie that punches, or throws things at, the nearest enemy in its reach, again and again.</summary>
public sealed class ZombieAttackState : StateBehavior
{
    [Serialized] private EnemyDetector _enemyDetector = null!;
    [Serialized] private ZombieAnimatorController _animator = null!;
    [Serialized] private Transform _shootPoint = null!;
    [Serialized] private bool _lookAtTarget;
    [Serialized] private Transform _rotatePart = null!;

    private DamageableMono? _target;
    private Settings _settings;

    public void Init(Settings settings) => _settings = settings;

    public override void Enter()
    {
        base.Enter();
        StartRoutine(Attacking());
    }

    public override void Exit()
    {
        base.Exit();
        StopAllRoutines();
    }

    /// <summary>The moment of impact, which the clip's event chooses.</summary>
    public void MakeDamage()
    {
        // The target may have been destroyed between the start of the swing and this event, so it
        // is checked again.
        if (!_target.Exists())
            return;

        if (_settings.AttackType == AttackType.Ranged)
            _settings.AmmoConfig?.CreateAndFire(_shootPoint, _target, _settings.Team);
        else
            _target.TryDealDamage(_settings.Damage, _settings.Team);
    }

    protected override void EachFrame()
    {
        if (_lookAtTarget && _target.Exists())
            _rotatePart.TurnToward((_target.CenterPosition - _rotatePart.Position).Flat, _settings.AngularSpeed);
    }

    private IEnumerator<Wait> Attacking()
    {
        var blow = new AnimActionCallbackData(AnimEvent.Attack, MakeDamage);
        while (true)
        {
            _target = _enemyDetector.NearestTo(Transform.Position);
            if (_target is null)
            {
                // With no enemy in reach, look again next frame; without this yield the loop would
                // spin and hang the game.
                yield return Wait.NextFrame;
                continue;
            }

            var type = _animator.GetAnimType(_settings.AttackType);
            _animator.PlayAnim(type, blow);
            yield return Wait.For(_animator.WaitAnim(type, 0));
            // Comes on top of the wait for the clip, so a 1 second clip and a 0.5 second delay
            // make a blow every 1.5 seconds.
            yield return Wait.Seconds(_settings.DelayBetweenShoots);
        }
    }

    /// <summary>What the state needs of the zombie's preset.</summary>
    public readonly record struct Settings(
        float AngularSpeed,
        int Damage,
        Team Team,
        float DelayBetweenShoots,
        AttackType AttackType,
        AmmoConfig? AmmoConfig);
}
