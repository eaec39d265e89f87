namespace Tarnhold.Engine.Maths;

/// <summary>
/// Colours along a line from 0 to 1. In content: one colour, a list of evenly spaced colours, or a list of
/// <c>[place, colour]</c> stops.
/// </summary>
public sealed class Gradient : IContentValue<Gradient>
{
    private readonly Stop[] _stops;

    /// <param name="stops">At least one, in order of place.</param>
    public Gradient(params Stop[] stops)
    {
        ArgumentOutOfRangeException.ThrowIfZero(stops.Length);
        _stops = stops;
    }

    public IReadOnlyList<Stop> Stops => _stops;

    public static Gradient Constant(Color color) => new(new Stop(0, color));

    public static Gradient Linear(Color from, Color to) => new(new Stop(0, from), new Stop(1, to));

    static Gradient IContentValue<Gradient>.Read(ContentNode node) =>
        new([.. ReadStops(node).Select(stop => new Stop(stop.Place, stop.Color.As<Color>()))]);

    public Color Evaluate(float place)
    {
        var next = 0;
        while (next < _stops.Length && _stops[next].Place <= place)
            next++;
        var (from, to) = (_stops[Math.Max(0, next - 1)], _stops[Math.Min(next, _stops.Length - 1)]);
        return Color.Lerp(from.Color, to.Color, Scalar.InverseLerp(from.Place, to.Place, place));
    }

    /// <summary>The notation with its colours still unread, since a model has colour names of its own.</summary>
    internal static (float Place, ContentNode Color)[] ReadStops(ContentNode node)
    {
        if (node.IsScalar)
            return [(0, node)];

        var last = Math.Max(1f, node.Items.Count - 1);
        (float Place, ContentNode Color)[] stops = [.. node.Items.Select((item, index) => item switch
        {
            { IsScalar: true } => (index / last, item),
            { IsList: true, Items: [var place, var color] } => (place.Number, color),
            _ => throw item.Error("A stop is a colour or [place, colour]. (Does a '#' need quotes?)"),
        })];
        return stops.Length > 0 && stops.Zip(stops.Skip(1)).All(pair => pair.First.Place <= pair.Second.Place)
            ? stops
            : throw node.Error("A gradient needs colours in order of place.");
    }

    /// <summary>A colour that the gradient passes through.</summary>
    public readonly record struct Stop(float Place, Color Color);
}
