namespace Tarnhold.Engine.Models.Geometry;

/// <summary>
/// A surface of flat faces that share their corners, before it has normals. Points that coincide become one, so a
/// ring that shrinks to a pole or a bevel of no width needs no special case.
/// </summary>
/// <param name="crease">Faces that meet at more degrees than this keep a sharp edge.</param>
internal sealed class Shell(float crease)
{
    private const float WeldsPerUnit = 20_000;

    private readonly List<Vector3> _points = [];
    private readonly Dictionary<Vector3, int> _numbers = [];
    private readonly List<int[]> _faces = [];
    private readonly List<int> _face = [];

    public float Crease { get; set; } = crease;

    public Bounds Bounds => Bounds.Around([.. _points]);

    /// <summary>Of length 1 however short the vector: the faces of a small piece have tiny areas.</summary>
    public static Vector3 Direction(Vector3 vector) =>
        vector.Length() is > 1e-15f and var length ? vector / length : Vector3.Up;

    /// <summary>Corners go clockwise as seen from outside.</summary>
    public void AddFace(params IEnumerable<Vector3> corners)
    {
        // Every model of a scene is made of faces, so each is welded in a list that is kept, not in a query's garbage.
        _face.Clear();
        foreach (var corner in corners)
        {
            var number = NumberOf(corner);
            if (!_face.Contains(number))
                _face.Add(number);
        }

        if (_face.Count >= 3)
            _faces.Add([.. _face]);
    }

    /// <summary>Stretches a skin over rings of equally many points, and closes the ends unless they meet.</summary>
    public Shell Skin(IReadOnlyList<Vector3[]> rings, bool capped = true)
    {
        foreach (var (low, high) in rings.Zip(rings.Skip(1)))
        {
            for (var i = 0; i < low.Length; i++)
                AddFace(low[i], low[(i + 1) % low.Length], high[(i + 1) % low.Length], high[i]);
        }

        if (capped)
        {
            AddFace(Enumerable.Reverse(rings[0]));
            AddFace(rings[^1]);
        }

        // A negative volume means that the rings ran the other way round, and the skin is inside out.
        if (_faces.Sum(face => Vector3.Dot(_points[face[0]], AreaOf(face))) < 0)
            _faces.ForEach(Array.Reverse);
        return this;
    }

    /// <summary>Moves every point. No face may be added afterwards.</summary>
    public Shell Deform(Func<Vector3, Vector3> move)
    {
        for (var i = 0; i < _points.Count; i++)
            _points[i] = move(_points[i]);
        return this;
    }

    /// <summary>
    /// Gives the surface normals and triangles. Larger faces count more, which keeps the sides of a box flat and puts
    /// all the roundness into its bevels.
    /// </summary>
    public MeshData Smooth()
    {
        var areas = _faces.ConvertAll(AreaOf);
        var facings = areas.ConvertAll(Direction);
        var (firstFaceAt, facesAt) = FacesAtEachPoint();
        var limit = MathF.Cos(float.DegreesToRadians(Crease)) - 1e-4f;

        OrderedDictionary<(int Point, Vector3 Normal), int> vertices = [];
        List<int> triangles = [];
        for (var face = 0; face < _faces.Count; face++)
        {
            var points = _faces[face];
            var corners = new int[points.Length];
            var outline = new Vector3[points.Length];
            for (var i = 0; i < points.Length; i++)
                (corners[i], outline[i]) = (VertexOf(points[i], facings[face]), _points[points[i]]);
            foreach (var corner in Outlines.Triangulate(outline, facings[face]))
                triangles.Add(corners[corner]);
        }

        return new MeshData
        {
            Vertices = [.. vertices.Keys.Select(vertex => _points[vertex.Point])],
            Normals = [.. vertices.Keys.Select(vertex => vertex.Normal)],
            Triangles = [.. triangles],
        };

        int VertexOf(int point, Vector3 facing)
        {
            var sum = Vector3.Zero;
            for (var at = firstFaceAt[point]; at < firstFaceAt[point + 1]; at++)
            {
                var neighbour = facesAt[at];
                if (Vector3.Dot(facings[neighbour], facing) >= limit)
                    sum += areas[neighbour];
            }

            var key = (point, Direction(sum));
            vertices.TryAdd(key, vertices.Count);
            return vertices[key];
        }
    }

    /// <summary>
    /// The faces around each point, in the order of the faces: those of point <c>p</c> are
    /// <c>Faces[First[p]..First[p + 1]]</c>.
    /// </summary>
    private (int[] First, int[] Faces) FacesAtEachPoint()
    {
        var first = new int[_points.Count + 1];
        foreach (var face in _faces)
        {
            foreach (var point in face)
                first[point + 1]++;
        }

        for (var point = 0; point < _points.Count; point++)
            first[point + 1] += first[point];
        var next = first[..^1];
        var faces = new int[first[^1]];
        for (var number = 0; number < _faces.Count; number++)
        {
            foreach (var point in _faces[number])
                faces[next[point]++] = number;
        }

        return (first, faces);
    }

    private int NumberOf(Vector3 point)
    {
        // Adding zero turns a negative zero, which hashes differently, into a plain one.
        var key = Vector3.Round(point * WeldsPerUnit) + Vector3.Zero;
        if (_numbers.TryAdd(key, _points.Count))
            _points.Add(point);
        return _numbers[key];
    }

    /// <summary>Points out of the face, and is as long as twice its area.</summary>
    private Vector3 AreaOf(int[] face)
    {
        var (first, sum) = (_points[face[0]], Vector3.Zero);
        for (var i = 2; i < face.Length; i++)
            sum += Vector3.Cross(_points[face[i - 1]] - first, _points[face[i]] - first);
        return sum;
    }
}
