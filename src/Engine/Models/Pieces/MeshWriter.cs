/*
 * Collects the surfaces and shadows of one model in growing lists, from which ToData makes the
 * finished mesh data. For each surface that ModelBuilder hands over, AddSurface moves the vertices
 * and normals into the model's space, Paint adds a colour and a finish per vertex, and Bind finds
 * or adds the bone. The vertex lists run in parallel, so whatever adds to one must add as many to
 * the others.
 */
using Tarnhold.Engine.Models.Geometry;

namespace Tarnhold.Engine.Models.Pieces;

/// <summary>Places, paints and binds the surfaces of a model, and merges them into one mesh.</summary>
internal sealed class MeshWriter(Model model)
{
    /// <summary>A piece lower than this lies flat, and has no bottom to darken.</summary>
    private const float FlatHeight = 1e-3f;

    private readonly List<Vector3> _vertices = [];
    private readonly List<Vector3> _normals = [];
    private readonly List<Color> _colors = [];
    private readonly List<VertexFinish> _finishes = [];
    private readonly List<int> _triangles = [];
    private readonly List<MeshBone> _bones = [];
    private readonly List<Bounds> _shadows = [];

    /// <summary>
    /// A shadow keeps only the middle and scale of its placement, not its turn: the lengths of the
    /// matrix's rows are the scales. A size of 2 by 1 under a scale of 3 becomes 6 by 3.
    /// </summary>
    public void AddShadow(Vector2 size, in Matrix4x4 placement) => _shadows.Add(new Bounds(
        placement.Translation, new Vector3(size.X * placement.X.Length(), 0, size.Y * placement.Z.Length())));

    public void AddSurface(MeshData surface, Setting setting)
    {
        // A placement without an inverse, such as one with a scale of 0 on some axis, adds nothing
        // at all. The check comes before the first change to the lists, so they stay in step.
        if (!Matrix4x4.Invert(setting.Placement, out var inverse))
            return;

        var first = _vertices.Count;
        // The transposed inverse keeps normals at right angles to surfaces under uneven scale.
        // Stretching x by 2 turns the direction (1, 1, 0) into (0.5, 1, 0), which is then brought
        // back to length 1.
        var forNormals = Matrix4x4.Transpose(inverse);
        var placed = Array.ConvertAll(surface.Vertices, vertex => Vector3.Transform(vertex, setting.Placement));
        _vertices.AddRange(placed);
        _normals.AddRange(
            surface.Normals.Select(normal => Shell.Direction(Vector3.TransformNormal(normal, forNormals))));
        Paint(surface.Vertices, placed, setting);

        // A mirror image is inside out unless its corners run the other way round.
        var isMirrored = setting.Placement.GetDeterminant() < 0;
        // Reversing the whole list also reverses the corners in each triangle: 0 1 2 3 4 5 becomes
        // 5 4 3 2 1 0. It must leave the surface's own array as it is, because ModelBuilder hands
        // the same surface over again for other copies.
        var corners = isMirrored ? Enumerable.Reverse(surface.Triangles) : surface.Triangles;
        _triangles.AddRange(corners.Select(corner => first + corner));
    }

    /// <summary>
    /// The slot names must come in the order in which ModelBuilder.Build numbers them, as each
    /// finish refers to them by number. Both go through the same dictionary.
    /// </summary>
    public MeshData ToData() => new()
    {
        Vertices = [.. _vertices],
        Normals = [.. _normals],
        Colors = [.. _colors],
        Finishes = [.. _finishes],
        Triangles = [.. _triangles],
        Bones = [.. _bones],
        HasLooseVertices = _finishes.Exists(finish => finish.Bone == 0),
        Slots = [.. model.Slots.Keys],
        Shadows = [.. _shadows],
    };

    /// <summary>Where a point lies in its shape, from 0 to 1, along an axis or outward from y.</summary>
    private static float PlaceAlong(int direction, Vector3 point, Bounds shape) => direction < 3
        ? Scalar.InverseLerp(shape.Min[direction], shape.Max[direction], point[direction])
        : ((point - shape.Center) / Vector3.Max(shape.Extents, new Vector3(FlatHeight))).Flat.Length();

    private void Paint(Vector3[] local, Vector3[] placed, Setting setting)
    {
        var finish = setting.Finish;
        // Colours run along the shape in its own space and so turn with it, while shade follows
        // height in the model, however the piece is turned.
        var (shape, extent) = (Bounds.Around(local), Bounds.Around(placed));
        var stops = finish.Color?.Select(stop => (stop.Place, Swatch: setting.SwatchOf(stop.Color))).ToArray()
            ?? [(0, new Swatch(Color.White, 0))];
        var gradient = new Gradient([.. stops.Select(stop => new Gradient.Stop(stop.Place, stop.Swatch.Color))]);
        // A vertex has room for one slot, so only a piece of a single colour can have it replaced
        // later; a gradient gets 0.
        var slot = stops is [var only] ? only.Swatch.Slot : (byte)0;
        var bone = Bind(setting, extent);
        var (glow, shine) = (finish.Glow ?? 0, finish.Shine ?? 0);
        // Glow takes shade away: a shade of 0.2 with a glow of 0.5 leaves 0.1, which makes the
        // tone 1 at the top and 0.9 at the bottom.
        var shade = extent.Size.Y < FlatHeight ? 0 : (finish.Shade ?? 0) * (1 - glow);
        var isOutlined = finish.Outline ?? shape.Size.Y > 0;
        for (var i = 0; i < local.Length; i++)
        {
            var tone = finish.Tone * (1 - shade * Scalar.InverseLerp(extent.Max.Y, extent.Min.Y, placed[i].Y));
            if (finish.Mottle is { Y: > 0 } mottle)
                tone *= 1 + mottle.X * Noise.At(placed[i] / mottle.Y, seed: 0);
            _colors.Add(gradient.Evaluate(PlaceAlong(finish.Along ?? 1, local[i], shape)).Shaded(tone));
            _finishes.Add(new VertexFinish(bone, slot, tone, glow, shine, !isOutlined));
        }
    }

    /// <summary>A figure that a model without a skeleton includes is a statue: its pieces follow no bone.</summary>
    private byte Bind(Setting setting, Bounds extent)
    {
        if (model.Skeleton is null || setting.Finish.Bone is not { } written)
            return 0;

        // The image of a piece on one side of the body has to follow the bone on the other side.
        var name = setting.IsMirrored ? Rig.Opposite(written.Text) : written.Text;
        var index = _bones.FindIndex(bone => bone.Name == name);
        if (index < 0)
        {
            index = _bones.Count;
            // Numbers start at 1 because 0 means no bone, so of the 32 places 31 are left for
            // bones.
            if (index + 1 == MeshData.MaxBones)
                throw written.Error($"A model has room for {MeshData.MaxBones - 1} bones.");
            // The inverse of the bone's rest pose leads from the model's space into the bone's.
            Matrix4x4.Invert(Rig.RestPose(model, Rig.Require(model, written.WithText(name))), out var meshToBone);
            _bones.Add(new MeshBone(name, meshToBone, extent));
        }

        // Several surfaces may share a bone, so its bounds grow with each of them.
        _bones[index] = _bones[index] with { Bounds = _bones[index].Bounds.Including(extent) };
        return (byte)(index + 1);
    }
}
