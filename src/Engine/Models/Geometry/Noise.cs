namespace Tarnhold.Engine.Models.Geometry;

/// <summary>Randomness that depends on the place alone, so that pieces which meet still meet after it.</summary>
internal static class Noise
{
    /// <summary>From -1 to 1, changing smoothly over about one unit.</summary>
    public static float At(Vector3 point, int seed)
    {
        var cell = Vector3.Round(point, MidpointRounding.ToNegativeInfinity);
        var within = point - cell;
        var sum = 0f;
        for (var corner = 0; corner < 8; corner++)
        {
            var side = new Vector3(corner & 1, corner >> 1 & 1, corner >> 2);
            var near = Vector3.One - Vector3.Abs(within - side);
            sum += Hash(cell + side, seed) * Scalar.SmoothStep(near.X) * Scalar.SmoothStep(near.Y)
                * Scalar.SmoothStep(near.Z);
        }

        return sum;
    }

    /// <summary>From -1 to 1 on each axis, unrelated between points however near.</summary>
    public static Vector3 Jitter(Vector3 point, int seed)
    {
        var cell = Vector3.Round(point * 1000);
        return new Vector3(Hash(cell, seed), Hash(cell, seed + 101), Hash(cell, seed + 202));
    }

    private static float Hash(Vector3 cell, int seed)
    {
        var bits = (uint)((int)cell.X * 73856093 ^ (int)cell.Y * 19349663 ^ (int)cell.Z * 83492791 ^ seed * 49979693);
        bits = (bits ^ bits >> 16) * 0x7FEB352D;
        bits = (bits ^ bits >> 15) * 0x846CA68B;
        return (bits ^ bits >> 16) / (float)int.MaxValue - 1;
    }
}
