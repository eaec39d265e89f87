namespace Tarnhold.Engine.Timing;

/// <summary>Something that a routine can wait for with <see cref="Wait.For(CustomWait)"/>.</summary>
public abstract class CustomWait
{
    public abstract bool KeepWaiting { get; }
}

/// <summary>
/// What a routine yields: the moment at which it wants to go on. A value, so waiting allocates nothing.
/// </summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float duration = 0, object? subject = null)
    {
        Kind = kind;
        Duration = duration;
        Subject = subject;
    }

    public static Wait NextFrame => default;

    /// <summary>Goes on after this frame is drawn, or after the next if that moment has passed.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    public static Wait PhysicsStep => new(WaitKind.PhysicsStep);

    internal WaitKind Kind { get; }

    internal float Duration { get; }

    internal object? Subject { get; }

    /// <summary>Game time, and never less than one frame.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, seconds);

    /// <summary>Unscaled time, and never less than one frame.</summary>
    public static Wait RealSeconds(float seconds) => new(WaitKind.RealSeconds, seconds);

    /// <summary>Tests at once and then every frame, so a condition that already holds costs no frame.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Until, subject: condition);

    /// <inheritdoc cref="Until"/>
    public static Wait While(Func<bool> condition) => new(WaitKind.While, subject: condition);

    /// <inheritdoc cref="Until"/>
    public static Wait For(CustomWait wait) => new(WaitKind.Custom, subject: wait);

    /// <summary>Runs a nested routine to its end, and goes on in the frame in which it ends.</summary>
    public static Wait For(IEnumerator<Wait> routine) => new(WaitKind.Nested, subject: routine);
}

internal enum WaitKind
{
    NextFrame,
    Seconds,
    RealSeconds,
    Until,
    While,
    Custom,
    Nested,
    EndOfFrame,
    PhysicsStep,
}
