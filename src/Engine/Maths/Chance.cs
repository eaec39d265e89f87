namespace Tarnhold.Engine.Maths;

/// <summary>A seeded source of random values: the same seed and the same input give the same run.</summary>
public sealed class Chance(int seed)
{
    private const int FloatSteps = 1 << 24;

    private static readonly RunLocal<Chance> GameSource = new(() => new Chance(Run.Current.Options.Seed));
    private static readonly RunLocal<Chance> DecorationSource = new(() => new Chance(~Run.Current.Options.Seed));

    private ulong _state = (ulong)seed;

    /// <summary>For everything that can change how the game goes.</summary>
    public static Chance Game => GameSource.Value;

    /// <summary>For particles, sound variants and the like, so that adding one never changes a fight.</summary>
    public static Chance Decoration => DecorationSource.Value;

    /// <summary>From 0 to 1, both included.</summary>
    public float Value() => Range(0, FloatSteps + 1) / (float)FloatSteps;

    /// <summary>Both ends included.</summary>
    public float Range(float min, float max) => float.Lerp(min, max, Value());

    /// <summary>
    /// From <paramref name="min"/> up to but not including <paramref name="max"/>; min when they are equal.
    /// </summary>
    public int Range(int min, int max) =>
        (int)(min + (long)(((long)max - min) * ((Next() >> 11) / (double)(1L << 53))));

    public Vector2 InsideUnitCircle()
    {
        var (sin, cos) = MathF.SinCos(Range(0, MathF.Tau));
        return new Vector2(cos, sin) * MathF.Sqrt(Value());
    }

    public Vector3 OnUnitSphere()
    {
        var height = Range(-1f, 1f);
        var (sin, cos) = MathF.SinCos(Range(0, MathF.Tau));
        var radius = MathF.Sqrt(MathF.Max(0, 1 - height * height));
        return new Vector3(cos * radius, height, sin * radius);
    }

    public Vector3 InsideUnitSphere() => OnUnitSphere() * MathF.Cbrt(Value());

    /// <summary>Up to that far either way along each axis.</summary>
    public Vector3 InsideBox(Vector3 extents) => new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f)) * extents;

    // SplitMix64. Unlike the runtime's generator, it gives unrelated runs for neighbouring seeds.
    private ulong Next()
    {
        var bits = _state += 0x9E3779B97F4A7C15;
        bits = (bits ^ bits >> 30) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ bits >> 27) * 0x94D049BB133111EB;
        return bits ^ bits >> 31;
    }
}
