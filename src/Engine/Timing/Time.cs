namespace Tarnhold.Engine.Timing;

/// <summary>The only clock that the game may read. All spans are seconds.</summary>
public static class Time
{
    public const float PhysicsStep = 1f / 50;

    /// <summary>A longer frame slows the game down instead of making it jump.</summary>
    public const float MaxDelta = 0.1f;

    /// <summary>How fast game time flows; 0 stops it. A change counts from the next frame.</summary>
    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = MathF.Max(0, value);
    }

    /// <summary>The game time of this frame; inside a physics step, <see cref="PhysicsStep"/>.</summary>
    public static float Delta => Clock.Delta;

    public static float UnscaledDelta => Clock.UnscaledDelta;

    public static float SinceStart => (float)Clock.SinceStart;

    public static float UnscaledSinceStart => (float)Clock.UnscaledSinceStart;

    /// <summary>Wall-clock time since the run began: it moves within a frame and through a pause.</summary>
    public static float RealSinceStart => (float)Clock.RealSinceStart;

    public static long FrameCount => Clock.FrameCount;

    /// <summary>How far, from 0 to 1, game time has gone from the last physics step toward the next.</summary>
    public static float PhysicsBlend => Clock.PhysicsBlend;

    public static DateTime UtcNow => Run.Current.Options.Clock.GetUtcNow().UtcDateTime;

    public static DateTime LocalNow => Run.Current.Options.Clock.GetLocalNow().DateTime;

    private static GameClock Clock => Run.Current.Clock;

    /// <summary>
    /// A task that completes on the main thread after that much unscaled time; never, if the run ends.
    /// </summary>
    public static Task Delay(TimeSpan delay)
    {
        var done = new TaskCompletionSource();
        Run.Current.Routines.Start(null, Complete());
        return done.Task;

        IEnumerator<Wait> Complete()
        {
            yield return Wait.RealSeconds((float)delay.TotalSeconds);
            done.SetResult();
        }
    }
}
