/*
 * Counts _recoverTime while the unit is below full health, and starts over whenever its health is
 * written. The heal is itself such a write, so it rearms the timer through OnHPChange, and
 * portions follow one another until health is full.
 */
using Tarnhold.Foundation.Timers;

namespace Tarnhold.Game.Battle.Damage;

/// <summary>Gives a unit some health back each time that it has been left alone for a while.</summary>
public sealed class HealthRecover : Component
{
    [Serialized] private DamageableLight _damageable = null!;
    [Serialized] private float _recoverTime;
    [Serialized] private float _recoverHp;

    private Timer? _recoverTimer;

    protected override void WhenEnabled() => _damageable.OnHPChange += StartOver;

    protected override void WhenStarted() => _recoverTimer = new Timer(_recoverTime);

    protected override void EachFrame()
    {
        // The timer exists only from WhenStarted on, and it stands still at full health.
        if (_recoverTimer is null || _damageable.HP >= _damageable.MaxHp)
            return;

        _recoverTimer.Update(Time.Delta);
        if (_recoverTimer.IsFinish())
            _damageable.Heal(_recoverHp);
    }

    protected override void WhenDisabled() => _damageable.OnHPChange -= StartOver;

    private void StartOver(float hp) => _recoverTimer?.Reload();
}
