/*
 * Goes down the tree of pieces and passes a Setting along, which gathers placement, finish,
 * colours, mirroring and seed on the way. Add works out where each copy and mirror image of a
 * piece stands, and AddContents then either hands a surface or shadow to the MeshWriter or goes
 * deeper into a group or an included model. Build adds to the same writer each time, so a builder
 * is good for one call.
 */
namespace Tarnhold.Engine.Models.Pieces;

/// <summary>
/// Walks a model's pieces, with all their copies and mirror images, and hands each shape to the mesh.
/// </summary>
/// <param name="model">What to build.</param>
/// <param name="fineness">Multiplies the sides of all that is meant to look smooth.</param>
internal sealed class ModelBuilder(Model model, float fineness)
{
    private static readonly Matrix4x4 Mirror = Matrix4x4.CreateScale(-1, 1, 1);

    private readonly MeshWriter _mesh = new(model);
    /// <summary>
    /// Copies of a piece share one surface, so nobody may change the arrays of a surface once it is
    /// made.
    /// </summary>
    private readonly Dictionary<(Shape, float Detail, bool Faceted, int Seed), MeshData> _made = [];

    public MeshData Build()
    {
        // Slot numbers start at 1, since 0 in a finish means none.
        var swatches = model.Slots.Index().ToDictionary(
            slot => slot.Item.Key, slot => new Swatch(slot.Item.Value, (byte)(slot.Index + 1)));
        AddModel(new Setting(model, swatches, Matrix4x4.Identity, new Finish(), IsMirrored: false, Seed: 0));
        return _mesh.ToData();
    }

    private void AddModel(Setting setting)
    {
        var owner = setting.Owner;
        // An included model keeps its own colours and facets whatever surrounds it, while the
        // details multiply: 0.5 outside and 2 inside give 1.
        var finish = setting.Finish with
        {
            Color = null,
            Shade = setting.Finish.Shade ?? owner.Shade,
            Faceted = owner.Faceted,
            Detail = setting.Finish.Detail * owner.Detail,
        };
        foreach (var piece in owner.Pieces)
            Add(piece, setting with { Finish = finish });
    }

    private void Add(Piece piece, Setting outer)
    {
        outer = outer with { Seed = outer.Seed + piece.Seed * 101 };
        var finish = piece.Finish.Within(outer.Finish);
        var (form, position, length) = piece.Place(outer.Owner);
        foreach (var (index, copy) in (piece.Copies?.Place(outer.Seed) ?? [(Matrix4x4.Identity, 1)]).Index())
        {
            // The leftmost matrix acts first: the piece is scaled and turned, then placed as a
            // copy, then moved to its position. A ring therefore circles the piece's position, not
            // the origin.
            var placement = form * copy.Placement * Matrix4x4.CreateTranslation(position);
            var setting = outer with
            {
                Placement = placement * outer.Placement,
                Finish = finish with { Tone = finish.Tone * copy.Tone },
                Seed = piece.Copies is null ? outer.Seed : outer.Seed * 31 + index + 1,
            };
            AddContents(piece, setting, length);
            if (!piece.IsMirrored)
                continue;

            // Mirrors before the outer placement, so in the x = 0 plane of the group or model
            // round the piece. An image within an image is back on the first side, hence the flip
            // of IsMirrored.
            var image = placement * Mirror * outer.Placement;
            AddContents(piece, setting with { Placement = image, IsMirrored = !outer.IsMirrored }, length);
        }
    }

    private void AddContents(Piece piece, Setting setting, float? length)
    {
        if (piece.Shape is { } shape)
        {
            _mesh.AddSurface(Make(shape, setting, length), setting);
        }
        else if (piece.Shadow is { } size)
        {
            _mesh.AddShadow(size, setting.Placement);
        }
        else if (piece.Included is { } included)
        {
            // The including model's word holds over the included one's: first the piece's, then its own colours.
            var swatches = included.Slots.ToDictionary(
                slot => slot.Key, slot => setting.Swatches.GetValueOrDefault(slot.Key, new Swatch(slot.Value, 0)));
            foreach (var (name, color) in piece.Recolors)
                swatches[name.Text] = setting.SwatchOf(color);
            // Takes only the shade written on the piece itself. Null lets AddModel use the
            // included model's own.
            var finish = setting.Finish with { Shade = piece.Finish.Shade };
            AddModel(setting with { Owner = included, Swatches = swatches, Finish = finish });
        }
        else if (piece is { PicksOneMember: true, Members.Length: > 0 })
        {
            // The seed decides the pick, so copies may differ, while a mirror image shows the same
            // member as its original.
            Add(piece.Members[new Chance(setting.Seed).Range(0, piece.Members.Length)], setting);
        }
        else
        {
            foreach (var member in piece.Members)
                Add(member, setting);
        }
    }

    private MeshData Make(Shape shape, Setting setting, float? length)
    {
        var faceted = setting.Finish.Faceted == true;
        // Facets and rough shapes would look different with more sides, so fineness leaves them
        // alone.
        var detail = setting.Finish.Detail * (faceted || shape.IsRough ? 1 : fineness);
        var key = (shape, detail, faceted, shape.IsRough ? setting.Seed : 0);
        return _made.GetValueOrDefault(key) ?? (_made[key] = shape.Make(detail, faceted, length, setting.Seed));
    }
}
