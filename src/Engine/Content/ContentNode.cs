using System.Globalization;
using Tarnhold.Engine.Content.Reading;

namespace Tarnhold.Engine.Content;

/// <summary>
/// A scalar, list or map of a content file that knows where it stands. Asking for the wrong shape raises a
/// <see cref="ContentException"/> with that place.
/// </summary>
public sealed class ContentNode
{
    private readonly object? _value;

    /// <param name="file">The file's path in content.</param>
    /// <param name="line">Counted from 1.</param>
    /// <param name="value">A text, an array of nodes, an array of entries, or null.</param>
    internal ContentNode(string file, long line, object? value)
    {
        File = file;
        Line = line;
        _value = value;
    }

    public string File { get; }

    public long Line { get; }

    public bool IsNull => _value is null;

    public bool IsScalar => _value is string;

    public bool IsList => _value is ContentNode[];

    public bool IsMap => _value is Entry[];

    public string Text => _value as string ?? throw Error("Expected a single value.");

    public float Number =>
        float.TryParse(Text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && !float.IsNaN(number)
            ? number
            : throw Error($"'{Text}' is not a number.");

    public IReadOnlyList<ContentNode> Items => _value as ContentNode[] ?? throw Error("Expected a list.");

    /// <summary>In the file's order. A key with nothing after it counts as an empty map.</summary>
    public IReadOnlyList<Entry> Entries => IsNull ? [] : _value as Entry[] ?? throw Error("Expected a map.");

    /// <summary>The value under a key of this map, if there is one.</summary>
    public ContentNode? this[string key]
    {
        get
        {
            foreach (var entry in Entries)
            {
                if (entry.Key.Text == key)
                    return entry.Value;
            }

            return null;
        }
    }

    /// <summary>Reads the node as it would fill a field of that type in an asset.</summary>
    public T As<T>() => (T)new ValueReader(scope: null).Read(this, typeof(T))!;

    /// <summary>A scalar at the same place, for reading part of this one's text.</summary>
    public ContentNode WithText(string text) => new(File, Line, text);

    public void AllowOnly(params string[] keys)
    {
        foreach (var (key, _) in Entries)
            key.IndexIn(keys, "key");
    }

    /// <summary>The place of this scalar among the valid names of its kind.</summary>
    public int IndexIn(string[] names, string kind) =>
        Array.IndexOf(names, Text) is >= 0 and var index ? index : throw Unknown(kind, names);

    public ContentException Error(string cause) => new(File, Line, cause);

    public ContentException Unknown(string kind, IEnumerable<string> known) =>
        Error(ContentException.Unknown(kind, Text, known));

    /// <summary>One key of a map with its value.</summary>
    public readonly record struct Entry(ContentNode Key, ContentNode Value);
}
