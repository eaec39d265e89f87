using System.Runtime.InteropServices;

namespace Tarnhold.Engine.Particles;

/// <summary>
/// A system's particles. Flight under gravity and drag has an exact solution, so a frame only moves the clock on, and
/// the particles catch up in one step when somebody looks at them. Without a window, hardly anybody does.
/// </summary>
internal sealed class ParticleSwarm
{
    private readonly List<Particle> _particles = [];
    private readonly List<double> _updatedAt = [];
    private double _now;
    private double _lastDeath;

    public Vector3 Gravity { get; set; }

    public float Drag { get; set; }

    public bool IsAlive => _now < _lastDeath;

    public ReadOnlySpan<Particle> Live
    {
        get
        {
            CatchUp();
            return CollectionsMarshal.AsSpan(_particles);
        }
    }

    public void Advance(float seconds) => _now += seconds;

    /// <summary>Drops the dead only when their room is needed.</summary>
    public bool HasRoom(int limit) =>
        _particles.Count < Math.Min(limit, _particles.Capacity) || Live.Length < limit;

    /// <param name="particle">As it was at its birth.</param>
    /// <param name="secondsAgo">When that was.</param>
    public void Add(in Particle particle, float secondsAgo = 0)
    {
        _particles.Add(particle);
        _updatedAt.Add(_now - secondsAgo);
        _lastDeath = Math.Max(_lastDeath, _now - secondsAgo + particle.RemainingLifetime);
    }

    public void Clear()
    {
        _particles.Clear();
        _updatedAt.Clear();
        _lastDeath = _now;
    }

    private void CatchUp()
    {
        var particles = CollectionsMarshal.AsSpan(_particles);
        var kept = 0;
        for (var i = 0; i < particles.Length; i++)
        {
            Fly(ref particles[i], (float)(_now - _updatedAt[i]));
            if (particles[i].RemainingLifetime <= 0)
                continue;
            _updatedAt[kept] = _now;
            particles[kept++] = particles[i];
        }

        CollectionsMarshal.SetCount(_particles, kept);
        CollectionsMarshal.SetCount(_updatedAt, kept);
    }

    private void Fly(ref Particle particle, float seconds)
    {
        particle.RemainingLifetime -= seconds;
        particle.Rotation += particle.Spin * seconds;
        if (Drag < 0.01f)
        {
            particle.Position += (particle.Velocity + Gravity * (seconds / 2)) * seconds;
            particle.Velocity += Gravity * seconds;
            return;
        }

        var terminal = Gravity / Drag;
        var lost = (particle.Velocity - terminal) * (1 - MathF.Exp(-Drag * seconds));
        particle.Position += terminal * seconds + lost / Drag;
        particle.Velocity -= lost;
    }
}
