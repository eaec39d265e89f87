namespace Tarnhold.Engine.Models.Pieces;

/// <summary>
/// The look and the bone of a piece. What a piece leaves open, it takes from the group that it is in.
/// </summary>
internal sealed record Finish
{
    public static readonly string[] Keys =
        ["color", "along", "tone", "shade", "mottle", "glow", "shine", "outline", "faceted", "detail", "bone"];

    private static readonly string[] Directions = ["x", "y", "z", "out"];

    public (float Place, ContentNode Color)[]? Color { get; init; }

    /// <summary>The axis that several colours run along, or 3 for outward from y.</summary>
    public int? Along { get; init; }

    public float Tone { get; init; } = 1;

    public float? Shade { get; init; }

    /// <summary>The strength of light and dark patches, and their size.</summary>
    public Vector2? Mottle { get; init; }

    public float? Glow { get; init; }

    public float? Shine { get; init; }

    public bool? Outline { get; init; }

    public bool? Faceted { get; init; }

    public float Detail { get; init; } = 1;

    public ContentNode? Bone { get; init; }

    public static Finish Read(ContentNode piece) => new()
    {
        Color = piece["color"] is { } color ? ReadColor(color) : null,
        Along = piece["along"]?.IndexIn(Directions, "direction"),
        Tone = piece["tone"]?.Number ?? 1,
        Shade = piece["shade"]?.Number,
        Mottle = piece["mottle"] is { IsScalar: true } strength
            ? new Vector2(strength.Number, 1)
            : piece["mottle"]?.As<Vector2>(),
        Glow = piece["glow"]?.Number,
        Shine = piece["shine"]?.Number,
        Outline = piece["outline"]?.As<bool>(),
        Faceted = piece["faceted"]?.As<bool>(),
        Detail = piece["detail"]?.Number ?? 1,
        Bone = piece["bone"] ?? piece["on"],
    };

    public Finish Within(Finish outer) => new()
    {
        Color = Color ?? outer.Color,
        Along = Along ?? outer.Along,
        Tone = Tone * outer.Tone,
        Shade = Shade ?? outer.Shade,
        Mottle = Mottle ?? outer.Mottle,
        Glow = Glow ?? outer.Glow,
        Shine = Shine ?? outer.Shine,
        Outline = Outline ?? outer.Outline,
        Faceted = Faceted ?? outer.Faceted,
        Detail = Detail * outer.Detail,
        Bone = Bone ?? outer.Bone,
    };

    private static (float, ContentNode)[] ReadColor(ContentNode color) =>
        color.IsNull ? throw color.Error("Expected a colour. (Does a '#' need quotes?)") : Gradient.ReadStops(color);
}
