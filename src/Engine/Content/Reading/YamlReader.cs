/*
 * Parses one YAML document into a tree of ContentNode, each with its file and line. Parse runs a
 * fresh reader over the text; ReadNode takes one parser event and descends through ReadItems and
 * ReadEntries, which each consume up to their closing event. Anchors seen so far and the line last
 * reached are shared along the way.
 */
using YamlDotNet.Core;
using YamlDotNet.Core.Events;

namespace Tarnhold.Engine.Content.Reading;

/// <summary>Turns the text of one file into nodes.</summary>
internal sealed class YamlReader
{
    private readonly Dictionary<AnchorName, ContentNode> _anchors = [];
    private readonly Parser _parser;
    private readonly string _file;
    private readonly long _firstLine;
    /// <summary>
    /// The line of the node begun last, for errors that bring no place of their own.
    /// </summary>
    private long _line;

    private YamlReader(string file, string text, long firstLine)
    {
        _parser = new Parser(new StringReader(text));
        _file = file;
        _line = _firstLine = firstLine;
    }

    public static ContentNode Parse(string file, string text, long firstLine = 1)
    {
        var reader = new YamlReader(file, text, firstLine);
        try
        {
            return reader.ReadDocument();
        }
        catch (YamlException error)
        {
            throw new ContentException(file, firstLine - 1 + error.Start.Line, error.Message);
        }
        catch (InvalidOperationException)
        {
            // The scanner gives up this way, without a place, on some unclosed brackets.
            throw new ContentException(file, reader._line, "This is not valid YAML; look for an unclosed bracket.");
        }
    }

    private ContentNode ReadDocument()
    {
        _parser.Consume<StreamStart>();
        // Text without a document, such as an empty file, gives a null node.
        if (!_parser.TryConsume<DocumentStart>(out _))
            return new ContentNode(_file, _firstLine, null);

        var root = ReadNode();
        _parser.Consume<DocumentEnd>();
        // A second document in the same text fails here.
        _parser.Consume<StreamEnd>();
        return root;
    }

    private ContentNode ReadNode()
    {
        var start = _parser.Consume<ParsingEvent>();
        var line = _line = _firstLine - 1 + start.Start.Line;
        if (start is AnchorAlias alias)
        {
            return _anchors.GetValueOrDefault(alias.Value)
                ?? throw new ContentException(_file, line, $"No anchor '{alias.Value}' stands above this line.");
        }

        // Only unquoted text can mean null: a quoted "null" or "" stays a string.
        var node = new ContentNode(_file, line, start switch
        {
            NodeEvent { Tag.IsEmpty: false } => throw new ContentException(_file, line, "Write 'class:', not a tag."),
            YamlDotNet.Core.Events.Scalar { Style: ScalarStyle.Plain, Value: "" or "~" or "null" } => null,
            YamlDotNet.Core.Events.Scalar scalar => scalar.Value,
            SequenceStart => ReadItems(),
            _ => ReadEntries(),
        });
        // Stored once the node is complete, so it cannot contain itself. An alias yields this same
        // node, and a reused name counts for the aliases below it.
        if (start is NodeEvent { Anchor: { IsEmpty: false } anchor })
            _anchors[anchor] = node;
        return node;
    }

    private ContentNode[] ReadItems()
    {
        List<ContentNode> items = [];
        while (!_parser.TryConsume<SequenceEnd>(out _))
            items.Add(ReadNode());
        return [.. items];
    }

    private ContentNode.Entry[] ReadEntries()
    {
        List<ContentNode.Entry> entries = [];
        HashSet<string> keys = [];
        while (!_parser.TryConsume<MappingEnd>(out _))
        {
            var key = ReadNode();
            // Keys are compared as text, so 'tags' and 'tags+' may stand side by side.
            if (!keys.Add(key.Text))
                throw key.Error($"'{key.Text}' is given twice.");
            entries.Add(new ContentNode.Entry(key, ReadNode()));
        }

        return [.. entries];
    }
}
