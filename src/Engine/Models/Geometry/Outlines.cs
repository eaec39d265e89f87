namespace Tarnhold.Engine.Models.Geometry;

/// <summary>Work on lines of points: rounding them off, moving them inward and filling them with triangles.</summary>
internal static class Outlines
{
    /// <summary>Cuts every corner, that many times over. A point that is written twice stays sharp.</summary>
    public static Vector4[] Soften(Vector4[] points, int times, bool closed)
    {
        for (; times > 0; times--)
        {
            List<Vector4> cut = [];
            for (var i = 0; i < points.Length; i++)
            {
                var before = points[(i + points.Length - 1) % points.Length];
                var after = points[(i + 1) % points.Length];
                if ((!closed && (i == 0 || i == points.Length - 1)) || points[i] == before || points[i] == after)
                    cut.Add(points[i]);
                else
                    cut.AddRange(Vector4.Lerp(points[i], before, 0.25f), Vector4.Lerp(points[i], after, 0.25f));
            }

            points = [.. cut];
        }

        return [.. points.Where((point, i) => i == 0 ? !closed || point != points[^1] : point != points[i - 1])];
    }

    /// <summary>The closed outline with each edge moved inward by that distance.</summary>
    public static Vector2[] Inset(Vector2[] outline, float distance)
    {
        var inward = MathF.Sign(outline.Select((point, i) => Cross(point, outline[(i + 1) % outline.Length])).Sum());
        return [.. outline.Select((point, i) =>
        {
            var arriving = (point - outline[(i + outline.Length - 1) % outline.Length]).Normalized;
            var leaving = (outline[(i + 1) % outline.Length] - point).Normalized;
            var along = (arriving + leaving).Normalized;

            // Without a limit the point of a needle would run out of the other side.
            var reach = distance / MathF.Max(0.3f, Vector2.Dot(along, leaving));
            return point + new Vector2(-along.Y, along.X) * inward * reach;
        })];
    }

    /// <summary>Fills a face, hollow corners and all, by cutting off one corner at a time.</summary>
    /// <returns>Places in <paramref name="corners"/>, three for each triangle.</returns>
    public static List<int> Triangulate(Vector3[] corners, Vector3 facing)
    {
        if (IsConvex(corners, facing))
            return Fan(corners.Length);

        List<int> left = [.. Enumerable.Range(0, corners.Length)];
        List<int> triangles = [];
        while (left.Count >= 3)
        {
            // An outline that crosses itself may have no good corner; any will then do.
            var ear = 0;
            while (ear < left.Count && !IsEar(ear))
                ear++;
            ear %= left.Count;
            var (a, b, c) = Around(ear);
            triangles.AddRange(a, b, c);
            left.RemoveAt(ear);
        }

        return triangles;

        (int, int, int) Around(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        float Turn(int a, int b, int c) => TurnAt(corners[a], corners[b], corners[c], facing);

        bool IsEar(int i)
        {
            var (a, b, c) = Around(i);
            return Turn(a, b, c) > 0 && !left.Exists(other => other != a && other != b && other != c
                && Turn(a, b, other) >= 0 && Turn(b, c, other) >= 0 && Turn(c, a, other) >= 0);
        }
    }

    /// <summary>
    /// Whether every corner turns the same way and, seen from the first, the others follow one another within half a
    /// turn: then the outline goes round once, and every corner is an ear.
    /// </summary>
    private static bool IsConvex(Vector3[] corners, Vector3 facing)
    {
        var count = corners.Length;
        for (var i = 0; i < count; i++)
        {
            if (TurnAt(corners[i], corners[(i + 1) % count], corners[(i + 2) % count], facing) <= 0)
                return false;
        }

        for (var i = 2; i < count; i++)
        {
            if (TurnAt(corners[0], corners[1], corners[i], facing) <= 0
                || TurnAt(corners[0], corners[i - 1], corners[i], facing) <= 0)
                return false;
        }

        return true;
    }

    /// <summary>What cutting off the first corner each time gives a convex face: a fan about the last.</summary>
    private static List<int> Fan(int count)
    {
        var triangles = new List<int>(3 * Math.Max(0, count - 2));
        for (var i = 0; i + 2 < count; i++)
            triangles.AddRange(count - 1, i, i + 1);
        return triangles;
    }

    private static float TurnAt(Vector3 a, Vector3 b, Vector3 c, Vector3 facing) =>
        Vector3.Dot(Vector3.Cross(b - a, c - a), facing);

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
