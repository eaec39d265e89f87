namespace Tarnhold.Engine.Content.Reading;

/// <summary>What one path of content says by itself, before what it extends is looked up.</summary>
/// <param name="Path">The path that names it.</param>
/// <param name="Layers">Maps that are applied in order: what its file says of all its entries, then its own.</param>
internal sealed record Definition(string Path, ContentNode[] Layers)
{
    /// <summary>An abstract definition is only there to be extended, and may leave references open.</summary>
    public bool IsAbstract => Layers.Any(layer => layer["abstract"]?.As<bool>() ?? false);

    public string Name => Path[(Path.LastIndexOf('/') + 1)..];
}
