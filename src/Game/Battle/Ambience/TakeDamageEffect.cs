using Tarnhold.Engine.Animation;
using Tarnhold.Engine.Particles;
using Tarnhold.Game.Battle.Damage;

namespace Tarnhold.Game.Battle.Ambience;

/// <summary>Shows every wound of a unit: a burst, and whatever else content wires, such as a flash.</summary>
public sealed class TakeDamageEffect : Component
{
    [Serialized] private DamageableMono _damageableMono = null!;
    [Serialized] private ParticleSystem? _particleSystem;
    [Serialized] private CallbackList _onDamage = new();

    protected override void WhenCreated() => _damageableMono.TakeDamage += Play;

    protected override void WhenDestroyed() => _damageableMono.TakeDamage -= Play;

    private void Play(float amount)
    {
        _particleSystem?.Play();
        _onDamage.Invoke();
    }
}

/// <summary>Plays a clip whenever the immortal unit on its object turns a hit aside.</summary>
public sealed class BarrierDamageEffect : Component
{
    [Serialized] private ClipPlayer _animation = null!;

    private DamageableLight? _damageable;

    protected override void WhenCreated()
    {
        _damageable = SceneObject.RequireComponent<DamageableLight>();
        _damageable.DealDamageToImmortal += _animation.Play;
    }

    protected override void WhenDestroyed() => _damageable?.DealDamageToImmortal -= _animation.Play;
}
