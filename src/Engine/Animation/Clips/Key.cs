namespace Tarnhold.Engine.Animation.Clips;

/// <summary>How a track arrives at a key.</summary>
internal enum KeyEase
{
    /// <summary>On one flowing line with its neighbours, which never overshoots a key.</summary>
    Smooth,
    Linear,
    In,
    Out,
    InOut,
    Back,
    Step,
}

/// <summary>A track's value at a share of its clip's length.</summary>
internal readonly record struct Key(float Time, Vector4 Value, KeyEase Ease)
{
    private const float Overshoot = 1.7f;

    /// <summary>How much of the way to this key lies behind at that share of the time.</summary>
    public float Progress(float t) => Ease switch
    {
        KeyEase.Linear => t,
        KeyEase.In => t * t,
        KeyEase.Out => t * (2 - t),
        KeyEase.Back => 1 + (t - 1) * (t - 1) * ((Overshoot + 1) * (t - 1) + Overshoot),
        KeyEase.Step => 0,
        _ => t * t * (3 - 2 * t),
    };
}
