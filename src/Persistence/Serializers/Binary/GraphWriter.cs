/*
 * Walks a value depth first and writes the type of each node, then its content: a primitive's
 * bytes, or a count followed by items, key and value pairs, or named members. GraphReader picks
 * its branch from the type alone, so the branches here must sort types the same way.
 */
using System.Collections;
using Tarnhold.Engine.Storage;

namespace Tarnhold.Persistence.Serializers.Binary;

/// <summary>The writing half of <see cref="GraphFormatter"/>.</summary>
internal sealed class GraphWriter(BinaryWriter output, SurrogateSelector surrogates)
{
    private readonly TypeCodec _types = new(surrogates);

    public void Write(object? value, int depth)
    {
        // Objects are not tracked, so one that is reached twice is written twice, and a loop ends
        // only here, at depth 65. What was written until then stays in the output.
        if (depth > GraphFormatter.MaxDepth)
            throw new InvalidDataException("The value nests too deeply, or holds itself.");

        // The runtime type goes before each item, so one list can mix kinds. For null this entry
        // is all there is.
        _types.Write(output, value?.GetType());
        if (value is null)
            return;

        if (Primitive.For(value.GetType()) is { } primitive)
            primitive.Write(output, value);
        else if (value is IList list)
            WriteList(list, depth + 1);
        else if (value is IDictionary table)
            WriteTable(table, depth + 1);
        else
            WriteMembers(MembersOf(value), depth + 1);
    }

    private void WriteList(IList list, int depth)
    {
        output.Write7BitEncodedInt(list.Count);
        foreach (var item in list)
            Write(item, depth);
    }

    private void WriteTable(IDictionary table, int depth)
    {
        output.Write7BitEncodedInt(table.Count);
        foreach (DictionaryEntry entry in table)
        {
            Write(entry.Key, depth);
            Write(entry.Value, depth);
        }
    }

    private void WriteMembers(SerializationRecord record, int depth)
    {
        output.Write7BitEncodedInt(record.Members.Count);
        foreach (var (name, value) in record.Members)
        {
            output.Write(name);
            Write(value, depth);
        }
    }

    /// <summary>
    /// Gathers the members first because their count precedes them in the file. A surrogate takes
    /// precedence over the type's own fields.
    /// </summary>
    private SerializationRecord MembersOf(object value)
    {
        var record = new SerializationRecord();
        if (surrogates.Find(value.GetType()) is { } surrogate)
        {
            surrogate.Write(value, record);
            return record;
        }

        foreach (var field in RecordShape.FieldsOf(value.GetType()))
            record.AddValue(field.Name, field.Get(value));
        return record;
    }
}
