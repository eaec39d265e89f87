namespace Tarnhold.Engine.Timing;

/// <summary>The state behind <see cref="Time"/>. Totals are doubles so that hours of play lose no precision.</summary>
internal sealed class GameClock(TimeProvider provider)
{
    /// <summary>
    /// Frame times are floats; without this, thirty sixtieths could fall just short of half a second.
    /// </summary>
    public const double Tolerance = 1e-6;

    private readonly long _startedAt = provider.GetTimestamp();
    private float _frameDelta;
    private double _physicsDebt;

    public float Scale { get; set; } = 1;

    public float Delta { get; private set; }

    public float UnscaledDelta { get; private set; }

    public double SinceStart { get; private set; }

    public double UnscaledSinceStart { get; private set; }

    public double RealSinceStart => provider.GetElapsedTime(_startedAt).TotalSeconds;

    public long FrameCount { get; private set; }

    /// <summary>The game time that no physics step has covered yet.</summary>
    public float PhysicsDebt => MathF.Max(0, (float)_physicsDebt);

    public float PhysicsBlend => Math.Clamp((float)(_physicsDebt / Time.PhysicsStep), 0, 1);

    public void BeginFrame(float elapsedSeconds)
    {
        FrameCount++;
        UnscaledDelta = Math.Clamp(elapsedSeconds, 0, Time.MaxDelta);
        Delta = _frameDelta = UnscaledDelta * Scale;
        UnscaledSinceStart += UnscaledDelta;
        SinceStart += Delta;
        _physicsDebt += Delta;
    }

    public bool TryBeginPhysicsStep()
    {
        var due = _physicsDebt + Tolerance >= Time.PhysicsStep;
        if (due)
            _physicsDebt -= Time.PhysicsStep;
        Delta = due ? Time.PhysicsStep : _frameDelta;
        return due;
    }
}
