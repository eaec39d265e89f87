/*
 * Listens to the unit's Healed event from creation to destruction and plays the particles each
 * time, whatever the amount; without a particle system nothing happens.
 */
using Tarnhold.Engine.Particles;
using Tarnhold.Game.Battle.Damage;

namespace Tarnhold.Game.Battle.Indicators;

/// <summary>Sparkles whenever a unit is healed.</summary>
public sealed class HealthEffect : Component
{
    [Serialized] private DamageableMono _damageableMono = null!;
    [Serialized] private ParticleSystem? _particleSystem;

    protected override void WhenCreated() => _damageableMono.Healed += Play;

    protected override void WhenDestroyed() => _damageableMono.Healed -= Play;

    private void Play(float amount) => _particleSystem?.Play();
}
