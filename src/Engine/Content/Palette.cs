namespace Tarnhold.Engine.Content;

/// <summary>
/// The game's colours, named once: the asset <c>Palette</c>. Any colour in content may be one of its names.
/// </summary>
public sealed class Palette : Asset
{
    [Serialized] private Dictionary<string, Color> _colors = [];

    /// <summary>What outlines and rims are drawn in, unless content gives them another colour.</summary>
    public static Color Ink => TryFind("ink", out var ink) ? ink : Color.Black;

    private static Dictionary<string, Color> Colors => Assets.Load<Palette>("Palette")._colors;

    public static bool TryFind(string name, out Color color) => Colors.TryGetValue(name, out color);

    internal static Color Read(ContentNode name) =>
        TryFind(name.Text, out var color) ? color : throw name.Unknown("colour", Colors.Keys);
}
