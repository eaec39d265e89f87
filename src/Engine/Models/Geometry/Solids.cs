namespace Tarnhold.Engine.Models.Geometry;

/// <summary>
/// The shapes that models are made of. Those with a size are centred on the origin and stand along y.
/// </summary>
internal static class Solids
{
    private const float Seamless = 180;
    private const float SharpAtRightAngles = 65;

    /// <param name="size">Outside measures.</param>
    /// <param name="round">The radius of the edges.</param>
    /// <param name="steps">The faces across each edge.</param>
    public static Shell Box(Vector3 size, float round, int steps)
    {
        round = MathF.Min(round, MathF.Min(size.X, MathF.Min(size.Y, size.Z)) / 2);
        var core = size / 2 - new Vector3(round);
        Vector2[] corners = [new(1, 1), new(1, -1), new(-1, -1), new(-1, 1)];
        var rings = Arc(-90, 0, steps).Select(lift => Ring(lift, -core.Y))
            .Concat(Arc(0, 90, steps).Select(lift => Ring(lift, core.Y)));
        return new Shell(SharpAtRightAngles).Skin([.. rings]);

        Vector3[] Ring(Vector2 lift, float height) =>
        [
            .. corners.SelectMany((corner, quarter) => Arc(quarter * 90, quarter * 90 + 90, steps).Select(turn =>
                new Vector3(corner.X * core.X, height, corner.Y * core.Z)
                + new Vector3(turn.Y * lift.X, lift.Y, turn.X * lift.X) * round)),
        ];
    }

    public static Shell Ball(Vector3 size, int sides) =>
        Lathe(Arc(-90, 90, sides / 2 + 1), sides, Seamless).Deform(point => point * size / 2);

    /// <summary>The upper half of a ball, standing on the origin.</summary>
    public static Shell Dome(Vector3 size, int sides) =>
        Lathe(Arc(0, 90, sides / 4 + 1), sides).Deform(point => point * size * new Vector3(0.5f, 1, 0.5f));

    public static Shell Capsule(float width, float height, int sides)
    {
        var middle = new Vector2(0, MathF.Max(0, height - width) / 2);
        var steps = Math.Max(2, sides / 4);
        var profile = Arc(-90, 0, steps).Select(point => point * width / 2 - middle)
            .Concat(Arc(0, 90, steps).Select(point => point * width / 2 + middle));
        return Lathe(profile, sides, Seamless);
    }

    public static Shell Cylinder(float width, float height, float round, int sides)
    {
        round = MathF.Min(round, MathF.Min(width, height) / 2);
        var core = new Vector2(width, height) / 2 - new Vector2(round);
        var steps = Math.Max(1, sides / 10);
        var profile = Arc(-90, 0, steps).Select(point => point * round + core with { Y = -core.Y })
            .Concat(Arc(0, 90, steps).Select(point => point * round + core));
        return Lathe(profile, sides);
    }

    public static Shell Cone(float width, float height, int sides) =>
        Lathe([new(width / 2, -height / 2), new(0, height / 2)], sides);

    /// <summary>A ring that lies flat; a part of one is centred on +z.</summary>
    public static Shell Torus(float width, float thickness, float degrees, int sides, int sidesAcross)
    {
        var steps = Math.Max(2, (int)MathF.Ceiling(sides * degrees / 360));
        Vector2[] section = [.. Arc(0, 360, sidesAcross).SkipLast(1).Select(point => point * thickness / 2)];
        var rings = Arc(-degrees / 2, degrees / 2, steps).Select(turn => Array.ConvertAll(section, point =>
            new Vector3(turn.Y, 0, turn.X) * ((width - thickness) / 2 + point.X) + Vector3.Up * point.Y));
        return new Shell(degrees < 360 ? 80 : Seamless).Skin([.. rings], capped: degrees < 360);
    }

    /// <summary>Turns a line of radii and heights round y. A line that ends where it began makes a ring.</summary>
    public static Shell Lathe(IEnumerable<Vector2> profile, int sides, float crease = SharpAtRightAngles)
    {
        // Half a step of turn puts a face, not an edge, toward z, so that four sides make an upright box.
        Vector2[] turns = [.. Arc(180f / sides, 360 + 180f / sides, sides).SkipLast(1)];
        Vector2[] line = [.. profile];
        var rings = Array.ConvertAll(line, point =>
            Array.ConvertAll(turns, turn => new Vector3(turn.Y * point.X, point.Y, turn.X * point.X)));
        return new Shell(crease).Skin(rings, capped: line[0] != line[^1]);
    }

    /// <summary>Thickens an outline in x and y along z.</summary>
    /// <param name="outline">Closed, either way round.</param>
    /// <param name="depth">The thickness.</param>
    /// <param name="bevel">How far the bevel reaches in from the outline, and down from each face.</param>
    public static Shell Extrusion(Vector2[] outline, float depth, Vector2 bevel)
    {
        var face = Outlines.Inset(outline, bevel.X);
        var shoulder = MathF.Max(0, depth / 2 - bevel.Y);
        return new Shell(crease: 40)
            .Skin([At(face, -depth / 2), At(outline, -shoulder), At(outline, shoulder), At(face, depth / 2)]);

        static Vector3[] At(Vector2[] points, float z) => Array.ConvertAll(points, point => new Vector3(point, z));
    }

    /// <summary>A round rod through points whose fourth number is its width there.</summary>
    public static Shell Tube(Vector4[] path, int sides)
    {
        Vector2[] section = [.. Arc(0, 360, sides).SkipLast(1)];
        var frame = Quaternion.Identity;
        var rings = new Vector3[path.Length][];
        for (var i = 0; i < path.Length; i++)
        {
            var (center, radius) = (path[i].AsVector3(), path[i].W / 2);
            var heading = (center - path[Math.Max(0, i - 1)].AsVector3()).Normalized
                + (path[Math.Min(path.Length - 1, i + 1)].AsVector3() - center).Normalized;

            // Each ring turns only as far as it must from the one before, so the rod never twists.
            frame = Quaternion.FromTo(frame * Vector3.Up, heading) * frame;
            rings[i] = Array.ConvertAll(section, point => center + frame * new Vector3(point.Y, 0, point.X) * radius);
        }

        return new Shell(crease: 80).Skin(rings);
    }

    /// <summary>Flat and facing up.</summary>
    public static Shell Plane(Vector2 size, int columns, int rows)
    {
        var shell = new Shell(SharpAtRightAngles);
        for (var x = 0; x < columns; x++)
        {
            for (var z = 0; z < rows; z++)
                shell.AddFace(At(x, z), At(x, z + 1), At(x + 1, z + 1), At(x + 1, z));
        }

        return shell;

        Vector3 At(float x, float z) => new(size.X * (x / columns - 0.5f), 0, size.Y * (z / rows - 0.5f));
    }

    /// <summary>Flat and facing up, with a point in the middle for a colour that changes outward.</summary>
    public static Shell Disc(Vector2 size, int sides)
    {
        var shell = new Shell(SharpAtRightAngles);
        Vector3[] rim = [.. Arc(0, 360, sides).Select(turn => new Vector3(turn.Y * size.X, 0, turn.X * size.Y) / 2)];
        foreach (var (from, to) in rim.Zip(rim.Skip(1)))
            shell.AddFace(Vector3.Zero, from, to);
        return shell;
    }

    /// <summary>Cosines and sines from one angle to another, both included.</summary>
    public static IEnumerable<Vector2> Arc(float from, float to, int steps) =>
        Enumerable.Range(0, steps + 1)
            .Select(step => float.SinCosPi(float.Lerp(from, to, (float)step / steps) % 360 / 180))
            .Select(angle => new Vector2(angle.CosPi, angle.SinPi));
}
