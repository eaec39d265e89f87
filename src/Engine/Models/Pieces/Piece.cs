/*
 * Reads one entry of a model's content and answers where it stands. The constructor checks all
 * that the entry alone can show; what depends on the owning model, such as bones and colour names,
 * waits for Check, which Model calls once loaded. ModelBuilder later calls Place and reads the
 * properties to build the piece. Groups hold further pieces, so Check and Includes call themselves
 * for the members.
 */
namespace Tarnhold.Engine.Models.Pieces;

/// <summary>
/// One entry of a model: a shape, a group, another model or a shadow, with its place, look and copies.
/// </summary>
internal sealed class Piece : IContentValue<Piece>
{
    private static readonly string[] Kinds = [.. Shape.Kinds.Keys, "group", "oneOf", "model", "shadow"];

    private static readonly string[] CommonKeys =
        ["at", "turn", "scale", "on", "from", "to", "mirror", "seed", .. Finish.Keys, .. Copies.Keys];

    /// <summary>
    /// Kept because 'on', 'from' and 'to' may name bones, which can be looked up only once the
    /// owner is given.
    /// </summary>
    private readonly ContentNode _node;

    private Piece(ContentNode node)
    {
        _node = node;
        // The first kind in the list that the entry has is taken. A second kind is then an unknown
        // key to AllowOnly, unless the first one has a key of that name.
        var kind = Array.Find(Kinds, kind => node[kind] is not null)
            ?? throw node.Error($"A piece needs one of: {string.Join(", ", Kinds)}.");
        string[] ownKeys = Shape.Kinds.TryGetValue(kind, out var keys) ? [.. keys, .. Shape.CommonKeys]
            : kind == "model" ? ["colors"]
            : [];
        node.AllowOnly([kind, .. ownKeys, .. CommonKeys]);

        // The lookup above leaves keys null for a group, a model or a shadow.
        Shape = keys is null ? null : new Shape(kind, node);
        Members = (node["group"] ?? node["oneOf"])?.As<Piece[]>() ?? [];
        PicksOneMember = kind == "oneOf";
        Included = node["model"]?.As<Model>();
        Recolors = node["colors"]?.Entries ?? [];
        Shadow = node["shadow"]?.As<Vector2>();
        Finish = Finish.Read(node);
        Copies = Copies.Read(node);
        IsMirrored = node["mirror"]?.As<bool>() ?? false;
        Seed = node["seed"]?.As<int>() ?? 0;
        Offset = node["at"]?.As<Vector3>() ?? Vector3.Zero;
        Form = Matrix4x4.Placement(
            Vector3.Zero,
            node["turn"]?.As<Quaternion>() ?? Quaternion.Identity,
            node["scale"]?.As<Vector3>() ?? Vector3.One);
        if (node["from"] is null != node["to"] is null)
            throw node.Error("'from' and 'to' go together.");
    }

    public Shape? Shape { get; }

    /// <summary>
    /// Empty for a piece that is neither a group nor a choice.
    /// </summary>
    public Piece[] Members { get; }

    public bool PicksOneMember { get; }

    public Model? Included { get; }

    /// <summary>Colours of the including model, by the names that the included one has for them.</summary>
    public IReadOnlyList<ContentNode.Entry> Recolors { get; }

    public Vector2? Shadow { get; }

    public Finish Finish { get; }

    public Copies? Copies { get; }

    public bool IsMirrored { get; }

    /// <summary>Varies all that is random in the piece, so that one model can be included as several.</summary>
    public int Seed { get; }

    private Vector3 Offset { get; }

    private Matrix4x4 Form { get; }

    static Piece IContentValue<Piece>.Read(ContentNode node) => new(node);

    /// <summary>
    /// Both limits are allowed values.
    /// </summary>
    public static int Count(ContentNode node, int least, int most = 256) =>
        node.As<int>() is var count && count >= least && count <= most
            ? count
            : throw node.Error($"Expected a whole number from {least} to {most}.");

    /// <summary>The piece's scale and turn, its position, and the length that its ends ask for.</summary>
    public (Matrix4x4 Form, Vector3 Position, float? Length) Place(Model owner)
    {
        // 'on' adds the bone's position but not its turn. Finish.Read also takes it as the bone to
        // follow when 'bone' is absent.
        var position = Offset + (_node["on"] is { } bone ? PointOf(bone, owner) : Vector3.Zero);
        if (_node["from"] is not { } start)
            return (Form, position, null);

        // The shape's upright axis is aimed from one end to the other, after its own scale and
        // turn. Ends at (0, 0, 0) and (0, 0, 2) lay it along z with its middle at (0, 0, 1) and a
        // length of 2; 'at' shifts the whole.
        var (from, to) = (PointOf(start, owner), PointOf(_node["to"]!, owner));
        var aim = Matrix4x4.CreateFromQuaternion(Quaternion.FromTo(Vector3.Up, to - from));
        return (Form * aim, position + (from + to) / 2, Vector3.Distance(from, to));
    }

    /// <summary>Finds the mistakes that show only once the whole model is known, without building anything.</summary>
    public void Check(Model owner, bool mirrored = false)
    {
        // Handed down to the members, since the image of a group needs the opposite bone for each
        // of them too.
        mirrored |= IsMirrored;
        // Called only for the errors that a wrong bone name or point raises.
        Place(owner);
        if (Finish.Bone is { } bone)
        {
            Rig.Require(owner, bone);
            if (mirrored)
                Rig.Require(owner, bone.WithText(Rig.Opposite(bone.Text)));
        }

        var colors = (Finish.Color ?? []).Select(stop => stop.Color).Concat(Recolors.Select(entry => entry.Value));
        // A text that is no colour name of the owner has to read as a colour; the result is
        // dropped.
        foreach (var color in colors.Where(color => !owner.Slots.ContainsKey(color.Text)))
            color.As<Color>();
        foreach (var (name, _) in Recolors)
            name.IndexIn([.. Included!.Slots.Keys], "colour of the included model");
        // Building such a model would never end. Includes also finds the longer way round, where a
        // model includes another whose group holds the first.
        if (Includes(owner))
            throw _node.Error("A model cannot include itself.");
        foreach (var member in Members)
            member.Check(owner, mirrored);
    }

    /// <summary>
    /// A single word that is not a number names a bone and gives its place in the rest pose;
    /// anything else is read as a point.
    /// </summary>
    private static Vector3 PointOf(ContentNode end, Model owner) => end.IsScalar && !float.TryParse(end.Text, out _)
        ? Rig.RestPose(owner, Rig.Require(owner, end)).Translation
        : end.As<Vector3>();

    private bool Includes(Model model) =>
        Included == model || (Included?.Pieces ?? Members).Any(piece => piece.Includes(model));
}
