namespace Tarnhold.Engine.Models.Pieces;

/// <summary>All that the groups and models round a piece decide for it.</summary>
/// <param name="Owner">The model in which the piece is written.</param>
/// <param name="Swatches">What that model's colour names stand for here.</param>
/// <param name="Placement">Into the space of the whole mesh.</param>
/// <param name="Finish">The look so far.</param>
/// <param name="IsMirrored">Whether bones change sides.</param>
/// <param name="Seed">Differs from copy to copy.</param>
internal sealed record Setting(
    Model Owner, Dictionary<string, Swatch> Swatches, Matrix4x4 Placement, Finish Finish, bool IsMirrored, int Seed)
{
    public Swatch SwatchOf(ContentNode color) =>
        Swatches.TryGetValue(color.Text, out var named) ? named : new Swatch(color.As<Color>(), Slot: 0);
}

/// <summary>A colour, and the slot through which a material may replace it; see <see cref="VertexFinish"/>.</summary>
internal readonly record struct Swatch(Color Color, byte Slot);
