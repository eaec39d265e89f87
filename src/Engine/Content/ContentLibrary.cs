using System.Collections.Concurrent;
using Tarnhold.Engine.Content.Reading;

namespace Tarnhold.Engine.Content;

/// <summary>What a path of content stands for.</summary>
public enum ContentKind
{
    Asset,
    Template,
    Scene,
}

/// <summary>
/// The parsed files of content, by path. Immutable, so runs share one and each builds its own objects.
/// </summary>
public sealed class ContentLibrary
{
    private const string Extension = ".yaml";

    private static readonly Lazy<ContentLibrary> BesideTheProgram =
        new(() => FromFolder(Path.Combine(AppContext.BaseDirectory, "content")));

    private readonly OrderedDictionary<string, Definition> _definitions;

    private ContentLibrary(OrderedDictionary<string, Definition> definitions) => _definitions = definitions;

    public static ContentLibrary Shipped => BesideTheProgram.Value;

    /// <summary>Every path that can be loaded: files in ordinal order, and the entries of a file in its own.</summary>
    public IEnumerable<string> Paths => _definitions.Values.Where(d => !d.IsAbstract).Select(d => d.Path);

    public static ContentLibrary FromFolder(string folder)
    {
        if (!Directory.Exists(folder))
            throw new ContentException($"The game's content is missing: there is no folder {folder}.");

        var files = Directory.GetFiles(folder, "*" + Extension, SearchOption.AllDirectories);
        var roots = new ConcurrentBag<ContentNode>();
        try
        {
            Parallel.ForEach(files, file => roots.Add(YamlReader.Parse(
                Path.GetRelativePath(folder, file)[..^Extension.Length].Replace('\\', '/'),
                File.ReadAllText(file))));
        }
        catch (AggregateException errors)
        {
            throw errors.InnerExceptions[0];
        }

        OrderedDictionary<string, Definition> definitions = [];
        foreach (var definition in roots.OrderBy(root => root.File, StringComparer.Ordinal).SelectMany(Split))
        {
            if (!definitions.TryAdd(definition.Path, definition))
                throw definition.Layers[^1].Error($"The path '{definition.Path}' is defined twice.");
        }

        return new ContentLibrary(definitions);
    }

    /// <summary>
    /// This library with further files. Where a path exists already the new text overrides it, as if it extended it,
    /// unless the text starts over with a <c>class</c> or an <c>extends</c> of its own.
    /// </summary>
    public ContentLibrary With(IEnumerable<(string Path, string Yaml)> files)
    {
        var definitions = new OrderedDictionary<string, Definition>(_definitions);
        foreach (var added in files.SelectMany(file => Split(YamlReader.Parse(file.Path, file.Yaml))))
        {
            var startsOver = added.Layers.Any(layer => (layer["class"] ?? layer["extends"]) is not null);
            definitions[added.Path] = !startsOver && definitions.TryGetValue(added.Path, out var present)
                ? present with { Layers = [.. present.Layers, .. added.Layers] }
                : added;
        }

        return new ContentLibrary(definitions);
    }

    public bool Contains(string path) => _definitions.ContainsKey(path);

    public ContentKind KindOf(string path) => KindOf(LayersOf(_definitions[path].Layers));

    internal static ContentKind KindOf(List<ContentNode> layers) =>
        layers.Any(layer => layer["class"] is not null) ? ContentKind.Asset
        : layers.Any(layer => layer["objects"] is not null) ? ContentKind.Scene
        : ContentKind.Template;

    internal Definition Require(string path) => _definitions.GetValueOrDefault(path)
        ?? throw new ContentException(ContentException.Unknown("content path", path, _definitions.Keys));

    /// <summary>
    /// The definition that a scalar names. <c>./Name</c> is looked for in its own file, then beside it.
    /// </summary>
    internal Definition Require(ContentNode path)
    {
        var found = path.Text is ['.', '/', .. var name]
            ? _definitions.GetValueOrDefault($"{path.File}/{name}")
                ?? _definitions.GetValueOrDefault(path.File[..(path.File.LastIndexOf('/') + 1)] + name)
            : _definitions.GetValueOrDefault(path.Text);
        return found ?? throw path.Unknown("path", _definitions.Keys);
    }

    /// <summary>The given layers after all that they extend, the furthest base first.</summary>
    internal List<ContentNode> LayersOf(params ContentNode[] own) => Flatten(own, depth: 0);

    private static IEnumerable<Definition> Split(ContentNode root)
    {
        if (root["assets"] is not { } entries)
            return [new Definition(root.File, [root])];

        var shared = new ContentNode(root.File, root.Line, root.Entries.Where(e => e.Value != entries).ToArray());
        return entries.Entries.Select(entry => new Definition($"{root.File}/{entry.Key.Text}", [shared, entry.Value]));
    }

    private List<ContentNode> Flatten(ContentNode[] own, int depth)
    {
        if (own.Select(layer => layer["extends"]).LastOrDefault(path => path is not null) is not { } basePath)
            return [.. own];
        if (depth > 32)
            throw basePath.Error($"'{basePath.Text}' extends itself.");

        // An entry that extends its neighbour has its file's shared layer from there, and must not apply it again.
        return [.. Flatten(Require(basePath).Layers, depth + 1).Union(own)];
    }
}
