/*
 * Works out how a particle is drawn by applying curves over its life to the values it was born
 * with. LookOf only reads the particle, so repeated calls do not add up, and the result still
 * needs taking into the world if the system is local.
 */
using Tarnhold.Engine.Rendering;

namespace Tarnhold.Engine.Particles;

// What a particle looks like at its age. Only drawing asks.
public sealed partial class ParticleSystem
{
    private static readonly Curve Unchanging = Curve.Constant(1);
    private static readonly Curve FadingLate = new(new Curve.Key(0.6f, 1, 0), new Curve.Key(1, 0));

    [Serialized] private BillboardShape _shape;
    [Serialized] private bool _additive;
    [Serialized] private float _aspect = 1;
    [Serialized] private float _stretch;
    [Serialized] private float _flutter;
    [Serialized] private Curve _sizeOverLife = Unchanging;
    [Serialized] private Curve _alphaOverLife = FadingLate;
    [Serialized] private Gradient? _colorOverLife;

    /// <summary>The particle as it is to be drawn, in the system's space.</summary>
    public Billboard LookOf(in Particle particle)
    {
        var life = particle.Age / particle.StartLifetime;
        var size = new Vector2(_aspect, 1) * (particle.Size * _sizeOverLife.Evaluate(life));
        // Speed lengthens it after the size curve, so a stretch of 0.1 at speed 5 adds 0.5 even to
        // a particle shrunk to nothing.
        size.Y += _stretch * particle.Velocity.Length();
        if (_flutter > 0)
        {
            // The axis varies the pace and shifts the start, so particles born together do not
            // flutter in step.
            var turns = _flutter * particle.Age * (1 + particle.Axis.Y / 3) + particle.Axis.X;
            size.Y *= float.Lerp(0.15f, 1, MathF.Abs(float.CosPi(turns)));
        }

        var color = particle.Color * (_colorOverLife?.Evaluate(life) ?? Color.White);
        color = color with { A = color.A * _alphaOverLife.Evaluate(life) };
        return new Billboard(particle.Position, size, color, _shape)
        {
            Rotation = particle.Rotation,
            Along = _stretch > 0 ? particle.Velocity : Vector3.Zero,
            IsAdditive = _additive,
        };
    }
}
