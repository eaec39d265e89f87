namespace Tarnhold.Engine.Tweens;

/// <summary>How a tween spends its time: In starts slowly, Out ends slowly, InOut does both.</summary>
public enum Ease
{
    /// <summary>None chosen, which is <see cref="OutQuad"/>.</summary>
    Default,
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InBack,
    OutBack,
    InOutBack,
    InElastic,
    OutElastic,
    InOutElastic,
    InBounce,
    OutBounce,
    InOutBounce,
}

/// <summary>The shapes of the eases.</summary>
public static class Easing
{
    /// <summary>Makes the back eases overshoot by a tenth.</summary>
    private const float Overshoot = 1.7f;

    /// <summary>The progress after a share of the time: exactly 0 and 1 at the ends, maybe beyond between.</summary>
    public static float Evaluate(this Ease ease, float share)
    {
        if (share is <= 0 or >= 1 || ease == Ease.Linear)
            return Scalar.Clamp01(share);
        if (ease == Ease.Default)
            ease = Ease.OutQuad;

        // The members come in threes, and the Out and InOut of each are its In, mirrored.
        var variant = (ease - Ease.InSine) % 3;
        var family = ease - variant;
        return variant switch
        {
            0 => In(family, share),
            1 => 1 - In(family, 1 - share),
            _ => share < 0.5f ? In(family, 2 * share) / 2 : 1 - In(family, 2 - 2 * share) / 2,
        };
    }

    private static float In(Ease family, float t) => family switch
    {
        Ease.InSine => 1 - float.CosPi(t / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InBack => t * t * (t + Overshoot * (t - 1)),
        Ease.InElastic => (float.Exp2(10 * t) - 1) / 1023 * float.CosPi(6.5f * (1 - t)),
        _ => Bounces(t),
    };

    /// <summary>Arcs that double in width and so grow fourfold in height; the last is cut off at its top.</summary>
    private static float Bounces(float t)
    {
        var (start, width) = (0f, 1f / 11);
        while (t > start + width)
            (start, width) = (start + width, width * 2);
        return 121f / 16 * (t - start) * (start + width - t);
    }
}
