using Tarnhold.Engine.Tweens;
using Tarnhold.Game.Battle.Damage;
using Tarnhold.Game.Battle.Ragdolls;

namespace Tarnhold.Game.Battle.Units;

/// <summary>Throws a dead zombie along the push that killed it, lets it lie, and sinks it into the road.</summary>
public sealed class ZombieDeathAnimation : Component
{
    [Serialized] private Ragdoll _ragdoll = null!;
    [Serialized] private HitVelocityEffect _hitVelocityEffect = null!;
    [Serialized] private CallbackList _onDeath = new();

    private ActorConfig _config = null!;
    private bool _inDyingProcess;
    private Action? _endCallback;
    private Tween? _sinking;

    public void PlayDeathAnimation(Action? endCallback)
    {
        if (_inDyingProcess)
            return;

        _endCallback = endCallback;
        PlayDeathAnimation();
    }

    public void PlayDeathAnimation()
    {
        if (_inDyingProcess)
            return;

        _ragdoll.IsRagdollActive = true;
        _ragdoll.CenterBody.Velocity = _hitVelocityEffect.HitVelocity;
        _onDeath.Invoke();
        StartRoutine(Dying());
        _inDyingProcess = true;
    }

    protected override void WhenCreated() => _config = ActorConfig.Instance;

    protected override void WhenEnabled() => _inDyingProcess = false;

    // A body that is cleared away while it sinks must not drag its next life under.
    protected override void WhenDisabled() => _sinking?.Kill();

    private IEnumerator<Wait> Dying()
    {
        for (var left = _config.DyingTime; left > 0; left -= Time.Delta)
            yield return Wait.NextFrame;

        _ragdoll.IsRagdollActive = false;
        _sinking = Transform.TweenPositionY(_config.DisposeYPoint, _config.DisposeTime).OnComplete(_endCallback);
    }
}
