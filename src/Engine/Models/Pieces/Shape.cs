/*
 * Reads one piece of content into a function that can build its mesh repeatedly. The constructor
 * takes the common keys, then Read chooses a reader, which parses the kind's own values at once
 * and returns a Maker that holds them. Make runs that Maker for a given detail and length, sets
 * the crease, tapers and roughens the points, and smooths the result.
 */
using Tarnhold.Engine.Models.Geometry;

namespace Tarnhold.Engine.Models.Pieces;

/// <summary>The form of one piece, as content writes it: a kind, its measures, and what bends it out of true.</summary>
internal sealed class Shape
{
    /// <summary>The keys that only some kinds take, by kind.</summary>
    public static readonly Dictionary<string, string[]> Kinds = new()
    {
        ["box"] = ["round"],
        ["ball"] = [],
        ["dome"] = [],
        ["capsule"] = [],
        ["cylinder"] = ["round"],
        ["cone"] = [],
        ["torus"] = ["arc"],
        ["lathe"] = ["soften"],
        ["tube"] = ["soften", "width"],
        ["extrude"] = ["soften", "depth", "bevel", "symmetric"],
        ["star"] = ["soften", "depth", "bevel"],
        ["plane"] = ["cells"],
        ["disc"] = [],
    };

    public static readonly string[] CommonKeys = ["sides", "crease", "taper", "rough"];

    private readonly Maker _make;
    /// <summary>
    /// If set, SidesFor returns it at any detail. Otherwise width decides: 0.25 wide at detail 1
    /// gives 4 + 9 * 0.5 = 8.5, halved and rounded to 4, so 8 sides.
    /// </summary>
    private readonly int? _sides;
    private readonly float? _crease;
    private readonly Vector2 _taper;
    private readonly float _rough;

    public Shape(string kind, ContentNode piece)
    {
        _sides = piece["sides"] is { } sides ? Piece.Count(sides, least: kind == "box" ? 1 : 3) : null;
        _crease = piece["crease"]?.Number;
        _taper = piece["taper"]?.As<Vector2>() ?? Vector2.One;
        _rough = piece["rough"]?.Number ?? 0;
        _make = Read(kind, piece[kind]!, piece);
    }

    /// <param name="detail">Multiplies the number of sides.</param>
    /// <param name="length">The distance from <c>from</c> to <c>to</c>, which replaces the height.</param>
    private delegate Shell Maker(float detail, float? length);

    /// <summary>Whether copies with different seeds differ in form.</summary>
    public bool IsRough => _rough != 0;

    public MeshData Make(float detail, bool faceted, float? length, int seed)
    {
        var shell = _make(detail, length);
        // Faceting overrides even a crease that content sets; without either, the one that came
        // with the shell stays.
        shell.Crease = faceted ? 0 : _crease ?? shell.Crease;
        var bounds = shell.Bounds;
        return shell.Deform(point =>
        {
            // The taper grows from none at the lowest point to full at the highest, and its second
            // number acts on Z. A taper of (0.5, 1) leaves X at 0.75 halfway up.
            var across = Vector2.Lerp(Vector2.One, _taper, Scalar.InverseLerp(bounds.Min.Y, bounds.Max.Y, point.Y));
            // A shape without height is jittered only sideways, so it stays level.
            var freedom = bounds.Size.Y > 0 ? Vector3.One : new Vector3(1, 0, 1);
            return point * new Vector3(across.X, 1, across.Y) + Noise.Jitter(point, seed) * freedom * _rough;
        }).Smooth();
    }

    /// <summary>
    /// Repeated points count once towards the least but stay in the result: [a, a, b] passes for
    /// two, and fails for three.
    /// </summary>
    private static Vector4[] Points(ContentNode list, int least, Func<ContentNode, Vector4> read) =>
        list.Items.Select(read).ToArray() is var points && points.Distinct().Count() >= least
            ? points
            : throw list.Error($"Expected at least {least} different points.");

    private static Vector4 FlatPoint(ContentNode point) => new(point.As<Vector2>(), 0, 0);

    /// <summary>What is soft at all gets softer for a close look.</summary>
    private static int Cuts(int soften, float detail) => soften > 0 && detail >= 2 ? Math.Max(soften, 3) : soften;

    private static Vector2[] Softened(Vector4[] points, int soften, float detail, bool closed) =>
        Array.ConvertAll(Outlines.Soften(points, Cuts(soften, detail), closed), point => point.AsVector2());

    /// <summary>
    /// The arc is one full turn, so its end falls on its start and is dropped. Even places take the
    /// outer width and odd ones the inner, both halved into radii.
    /// </summary>
    private static Vector4[] StarOutline(ContentNode star) => star.Items is [var points, var outer, var inner]
        ? [.. Solids.Arc(90, 450, Piece.Count(points, least: 2) * 2).SkipLast(1)
            .Select((turn, i) => new Vector4(turn * (i % 2 == 0 ? outer : inner).Number / 2, 0, 0))]
        : throw star.Error("A star is [points, outer width, inner width].");

    private static Maker ReadExtrusion(Vector4[] points, int soften, ContentNode piece)
    {
        // Content writes one half, and the other is appended in reverse with X negated, so the
        // outline runs on round. Points on the axis are not doubled: (0,1), (1,0), (0,-1) gains
        // only (-1,0).
        if (piece["symmetric"]?.As<bool>() ?? false)
            points = [.. points, .. Enumerable.Reverse(points).Where(p => p.X != 0).Select(p => p with { X = -p.X })];
        var depth = piece["depth"]?.Number ?? 0.1f;
        var bevel = piece["bevel"]?.As<Vector2>() ?? Vector2.Zero;
        return (detail, _) => Solids.Extrusion(Softened(points, soften, detail, closed: true), depth, bevel);
    }

    private Maker Read(string kind, ContentNode value, ContentNode piece)
    {
        var round = piece["round"]?.Number ?? 0;
        var soften = piece["soften"] is { } times ? Piece.Count(times, least: 0, most: 4) : 0;
        // A kind without an arm of its own ends in ReadFlat, which makes a disc of all but
        // "plane".
        return kind switch
        {
            "box" or "ball" or "dome" => ReadSolid(kind, value.As<Vector3>(), round),
            "capsule" or "cylinder" or "cone" => ReadRod(kind, value.As<Vector2>(), round),
            "torus" => ReadTorus(value.As<Vector2>(), piece["arc"]?.Number ?? 360),
            "lathe" => ReadLathe(Points(value, 2, FlatPoint), soften),
            "tube" => ReadTube(value, piece["width"]?.As<Vector2>() ?? new Vector2(0.1f), soften),
            "extrude" => ReadExtrusion(Points(value, 3, FlatPoint), soften, piece),
            "star" => ReadExtrusion(StarOutline(value), soften, piece),
            _ => ReadFlat(kind, value.As<Vector2>(), piece["cells"]?.As<Vector2>() ?? Vector2.One),
        };
    }

    private Maker ReadSolid(string kind, Vector3 written, float round) => (detail, length) =>
    {
        var size = written with { Y = length ?? written.Y };
        var sides = SidesFor(MathF.Max(size.X, size.Z), detail);
        // Adding 0.25 before the cut to an integer rounds up from three quarters: at detail 1.75 a
        // sharp box gets 2, at detail 0.5 it gets the least, 1.
        return kind switch
        {
            "box" => Solids.Box(size, round, _sides ?? Math.Max(1, (int)(detail * (round > 0.12f ? 2 : 1) + 0.25f))),
            "ball" => Solids.Ball(size, sides),
            _ => Solids.Dome(size, sides),
        };
    };

    /// <summary>
    /// A capsule adds its width to the length: 0.2 wide over a length of 1 makes 1.2. Without a
    /// length the sum is null, so the written height applies.
    /// </summary>
    private Maker ReadRod(string kind, Vector2 size, float round) => (detail, length) => kind switch
    {
        "capsule" => Solids.Capsule(size.X, length + size.X ?? size.Y, SidesFor(size.X, detail)),
        "cylinder" => Solids.Cylinder(size.X, length ?? size.Y, round, SidesFor(size.X, detail)),
        _ => Solids.Cone(size.X, length ?? size.Y, SidesFor(size.X, detail)),
    };

    private Maker ReadTorus(Vector2 size, float degrees) => (detail, _) =>
        Solids.Torus(size.X, size.Y, degrees, SidesFor(size.X, detail), Math.Max(4, (int)(5 * detail)));

    /// <summary>
    /// X is a radius here, so the widest point is doubled to give SidesFor a width.
    /// </summary>
    private Maker ReadLathe(Vector4[] profile, int soften) => (detail, _) => Solids.Lathe(
        Softened(profile, soften, detail, closed: false), SidesFor(profile.Max(point => point.X) * 2, detail));

    private Maker ReadTube(ContentNode list, Vector2 width, int soften)
    {
        // A width of -1 marks a point written without one, to be filled in below.
        var written = Points(list, 2, point =>
            point.Items.Count == 4 ? point.As<Vector4>() : new Vector4(point.As<Vector3>(), -1));
        // Missing widths go by place in the list, not by distance: three points with widths 0.1 to
        // 0.3 get 0.1, 0.2 and 0.3. Points demands two, so the divisor is at least 1.
        Vector4[] path = [.. written.Select((point, i) =>
            point.W >= 0 ? point : point with { W = float.Lerp(width.X, width.Y, i / (written.Length - 1f)) })];
        return (detail, _) => Solids.Tube(
            Outlines.Soften(path, Cuts(soften, detail), closed: false), SidesFor(path.Max(point => point.W), detail));
    }

    private Maker ReadFlat(string kind, Vector2 size, Vector2 cells) => (detail, _) => kind == "plane"
        ? Solids.Plane(size, Math.Max(1, (int)cells.X), Math.Max(1, (int)cells.Y))
        : Solids.Disc(size, SidesFor(size.X, detail));

    /// <summary>Wider pieces get more sides; an even number, so that a piece is its own mirror image.</summary>
    private int SidesFor(float width, float detail) =>
        _sides ?? 2 * Math.Max(2, (int)MathF.Round(MathF.Min(14, 4 + 9 * MathF.Sqrt(MathF.Abs(width))) * detail / 2));
}
