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
        List<int> left = [.. Enumerable.Range(0, corners.Length)];
        List<int> triangles = [];
        while (left.Count >= 3)
        {
            // An outline that crosses itself may have no good corner; any will then do.
            var ear = Math.Max(0, left.FindIndex(corner => IsEar(left.IndexOf(corner))));
            var (a, b, c) = Around(ear);
            triangles.AddRange(a, b, c);
            left.RemoveAt(ear);
        }

        return triangles;

        (int, int, int) Around(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        float Turn(int a, int b, int c) =>
            Vector3.Dot(Vector3.Cross(corners[b] - corners[a], corners[c] - corners[a]), facing);

        bool IsEar(int i)
        {
            var (a, b, c) = Around(i);
            return Turn(a, b, c) > 0 && !left.Exists(other => other != a && other != b && other != c
                && Turn(a, b, other) >= 0 && Turn(b, c, other) >= 0 && Turn(c, a, other) >= 0);
        }
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
