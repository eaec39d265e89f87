/*
 * Each frame copies the playing effect's particles into a shared buffer, pulls those past their
 * free flight toward the target set by SetTarget, and writes them back.
 */
using Tarnhold.Engine.Particles;

namespace Tarnhold.Presentation.Effects;

/// <summary>Draws an effect's particles into a target, each arriving by the end of its life.</summary>
public sealed class TargetParticles : Component
{
    private static readonly RunLocal<Particle[]> Particles = new(() => new Particle[1000]);

    [Serialized] private ParticleSystem? _effect;

    /// <summary>The seconds for which a particle flies freely.</summary>
    [Serialized] private float _delay = 0.1f;

    private Transform? _target;

    public void SetTarget(Transform? target) => _target = target;

    protected override void WhenCreated()
    {
        if (!_effect.Exists())
            Enabled = false;
    }

    protected override void EachFrame()
    {
        if (_effect is not { IsPlaying: true } effect || !_target.Exists())
            return;

        // Particle positions of a local effect are in its own space, so the target must be brought
        // there before the two are blended.
        var target = effect.IsLocal ? effect.Transform.InverseTransformPoint(_target.Position) : _target.Position;
        var live = Particles.Value.AsSpan(0, effect.GetParticles(Particles.Value));
        foreach (ref var particle in live)
        {
            if (particle.Age <= _delay)
                continue;

            // The share falls from 1 as free flight ends to 0 at death: with a lifetime of 1.1, a
            // delay of 0.1 and 0.5 left it is 0.5, which halves the remaining distance in this
            // frame.
            var left = particle.RemainingLifetime / (particle.StartLifetime - _delay);
            particle.Position = Vector3.Lerp(target, particle.Position, left);
        }

        effect.SetParticles(live);
    }
}
