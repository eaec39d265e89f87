namespace Tarnhold.Engine.Particles;

/// <summary>What a system does to its object when it and the systems under it have died out.</summary>
public enum ParticleStopAction
{
    None,
    Deactivate,
    Destroy,
}

/// <summary>
/// Sparks, dust, confetti. A <see cref="ParticleRenderer"/> beside it shows them in the world, a
/// <see cref="ParticleGraphic"/> on a canvas. A system under another plays and stops with that one, so an effect is a
/// tree of them. Disabling it removes its particles. The fields are listed in docs/particles.md.
/// </summary>
public sealed partial class ParticleSystem : Component
{
    private static readonly RunLocal<FrameRoster<ParticleSystem>> Playing =
        new(() => new FrameRoster<ParticleSystem>(FramePhase.Effects, static system => system.PlayFrame()));

    [Serialized] private bool _playWhenEnabled = true;
    [Serialized] private bool _unscaledTime;
    [Serialized] private ParticleStopAction _stopAction;

    /// <summary>Lets the particles move with the object, as they always do on a canvas.</summary>
    [Serialized] private bool _local;
    [Serialized] private float _gravity;
    [Serialized] private float _drag;

    private readonly ParticleSwarm _swarm = new();
    private bool _owesStopAction;

    public bool IsEmitting { get; private set; }

    /// <summary>Whether this system itself still emits or has particles.</summary>
    public bool IsPlaying => IsEmitting || _swarm.IsAlive;

    public ReadOnlySpan<Particle> Particles => _swarm.Live;

    /// <summary>Whether the particles' positions are in the object's own space, and not the world's.</summary>
    public bool IsLocal => _local || IsOnCanvas;

    private bool IsOnCanvas => Transform is RectTransform;

    /// <summary>Starts the emission over; particles in flight fly on. A loop that is playing plays on.</summary>
    public void Play(bool withChildren = true)
    {
        if (SceneObject.ActiveInHierarchy && Enabled && !(IsEmitting && _loop))
        {
            StartEmitting();
            Wake();
        }

        if (withChildren)
            ForEachBelow(Transform, static system => system.Play(withChildren: false));
    }

    /// <summary>Ends the emission, and lets the particles live out their lives.</summary>
    public void Stop(bool withChildren = true)
    {
        IsEmitting = false;
        if (withChildren)
            ForEachBelow(Transform, static system => system.Stop(withChildren: false));
    }

    public void Clear(bool withChildren = true)
    {
        _swarm.Clear();
        if (withChildren)
            ForEachBelow(Transform, static system => system.Clear(withChildren: false));
    }

    public bool IsAlive(bool withChildren = true) => IsPlaying || (withChildren && IsAliveBelow(Transform));

    /// <returns>How many were copied: all, or as many as there is room for.</returns>
    public int GetParticles(Span<Particle> buffer)
    {
        var live = Particles;
        var count = Math.Min(live.Length, buffer.Length);
        live[..count].CopyTo(buffer);
        return count;
    }

    /// <summary>Replaces the live particles.</summary>
    public void SetParticles(ReadOnlySpan<Particle> particles)
    {
        _swarm.Clear();
        foreach (ref readonly var particle in particles)
            _swarm.Add(particle);
        Wake();
    }

    protected override void WhenEnabled()
    {
        if (_playWhenEnabled && Transform.Parent?.SceneObject.GetComponentInParent<ParticleSystem>() is null)
            Play();
    }

    protected override void WhenDisabled()
    {
        IsEmitting = _owesStopAction = false;
        _swarm.Clear();
    }

    private static void ForEachBelow(Transform parent, Action<ParticleSystem> action)
    {
        foreach (var child in parent.ChildSpan)
        {
            if (child.TryGetComponent<ParticleSystem>(out var system))
                action(system);
            ForEachBelow(child, action);
        }
    }

    private static bool IsAliveBelow(Transform parent)
    {
        foreach (var child in parent.ChildSpan)
        {
            if (child.GetComponent<ParticleSystem>() is { IsPlaying: true } || IsAliveBelow(child))
                return true;
        }

        return false;
    }

    private void Wake()
    {
        _owesStopAction = _stopAction != ParticleStopAction.None;
        Playing.Value.Add(this);
    }

    private bool PlayFrame()
    {
        var seconds = _unscaledTime ? Time.UnscaledDelta : Time.Delta;
        var down = IsLocal ? Transform.InverseTransformDirection(-Vector3.Up) : -Vector3.Up * Scale;
        (_swarm.Gravity, _swarm.Drag) = (down * _gravity, _drag);
        _swarm.Advance(seconds);
        if (IsEmitting)
            EmitDue(seconds);

        if (IsAlive(withChildren: _owesStopAction))
            return true;

        if (_owesStopAction && _stopAction == ParticleStopAction.Destroy)
            SceneObject.Destroy();
        else if (_owesStopAction)
            SceneObject.SetActive(false);
        return IsPlaying;
    }
}
