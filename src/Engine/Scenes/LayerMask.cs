/*
 * Holds one bit per layer, at the layer's index in the project's list, so a mask is built from
 * names, in code or content, and tested by index.
 */
namespace Tarnhold.Engine.Scenes;

/// <summary>
/// A set of the layers named in <see cref="ProjectSettings.Layers"/>. In content: a name, a list of names, or
/// <c>all</c>.
/// </summary>
public readonly record struct LayerMask(int Value) : IContentValue<LayerMask>
{
    /// <summary>
    /// -1 has all 32 bits set, so every layer passes Contains.
    /// </summary>
    public static LayerMask All => new(-1);

    public static LayerMask Of(params ReadOnlySpan<string> names)
    {
        // Layers at indexes 1 and 3 give 2 | 8 = 10; no names give 0, which contains no layer.
        var value = 0;
        foreach (var name in names)
            value |= 1 << LayerOf(name);
        return new LayerMask(value);
    }

    public static int LayerOf(string name) => Array.IndexOf(ProjectSettings.Current.Layers, name) is >= 0 and var layer
        ? layer
        : throw new ArgumentException($"The project has no layer named '{name}'.");

    static LayerMask IContentValue<LayerMask>.Read(ContentNode node) => node switch
    {
        { IsScalar: true, Text: "all" } => All,
        { IsScalar: true } => new LayerMask(1 << ReadLayer(node)),
        _ => new LayerMask(node.Items.Aggregate(0, (value, item) => value | 1 << ReadLayer(item))),
    };

    public bool Contains(int layer) => (Value & (1 << layer)) != 0;

    internal static int ReadLayer(ContentNode node) => node.IndexIn(ProjectSettings.Current.Layers, "layer");
}
