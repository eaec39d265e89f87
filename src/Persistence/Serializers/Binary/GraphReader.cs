/*
 * Rebuilds a value by reading its type and then the content that this type calls for, recursing
 * into items, keys and members. Lists, arrays and dictionaries start with a count; what is left is
 * read as named members, which go to a surrogate or, failing that, into the fields of a new
 * instance. The reads must mirror GraphWriter step by step, because one out of step takes all
 * later bytes for something else.
 */
using System.Collections;
using Tarnhold.Engine.Storage;

namespace Tarnhold.Persistence.Serializers.Binary;

/// <summary>
/// The reading half of <see cref="GraphFormatter"/>. Collections grow as their items arrive, so a count that lies only
/// runs into the end of the file.
/// </summary>
internal sealed class GraphReader(BinaryReader input, SurrogateSelector surrogates)
{
    private readonly TypeCodec _types = new(surrogates);

    public object? Read(int depth)
    {
        // The root is at 0, so depth 64 still passes and 65 throws, before a deep file can exhaust
        // the stack.
        if (depth > GraphFormatter.MaxDepth)
            throw new InvalidDataException("The save nests too deeply.");
        if (_types.Read(input) is not { } type)
            return null;

        // For an enumeration this is the primitive beneath it, so the number must be turned back
        // into the enumeration's own type.
        if (Primitive.For(type) is { } primitive)
            return type.IsEnum ? Enum.ToObject(type, primitive.Read(input)) : primitive.Read(input);
        if (type.IsArray)
            return ReadArray(type.GetElementType()!, depth + 1);
        if (type.IsAssignableTo(typeof(IList)))
            return ReadItems((IList)Activator.CreateInstance(type)!, depth + 1);
        if (type.IsAssignableTo(typeof(IDictionary)))
            return ReadTable((IDictionary)Activator.CreateInstance(type)!, depth + 1);

        var record = ReadMembers(depth + 1);
        return surrogates.Find(type)?.Read(record) ?? Build(type, record);
    }

    /// <summary>A field that the save lacks, or wrongly has as null, keeps its initialiser.</summary>
    private static object Build(Type type, SerializationRecord record)
    {
        var fields = RecordShape.FieldsOf(type);
        var built = Activator.CreateInstance(type, nonPublic: true)!;
        // Goes by the type's fields, so a saved member that matches none is ignored. A null for a
        // field that is not required is set, and replaces the initialiser's value.
        foreach (var field in fields)
        {
            if (record.Members.TryGetValue(field.Name, out var value) && (value is not null || !field.IsRequired))
                field.Set(built, value);
        }

        return built;
    }

    /// <summary>
    /// Without the check, the loops would take a negative count for an empty collection and read
    /// on. Zero is valid.
    /// </summary>
    private int ReadCount() => input.Read7BitEncodedInt() is >= 0 and var count
        ? count
        : throw new InvalidDataException("The save holds a negative count.");

    private Array ReadArray(Type itemType, int depth)
    {
        // An array needs its length at creation, so it is sized by the items that really arrived.
        var items = ReadItems((IList)Activator.CreateInstance(typeof(List<>).MakeGenericType(itemType))!, depth);
        var array = Array.CreateInstance(itemType, items.Count);
        items.CopyTo(array, 0);
        return array;
    }

    private IList ReadItems(IList list, int depth)
    {
        for (var left = ReadCount(); left > 0; left--)
            list.Add(Read(depth));
        return list;
    }

    private IDictionary ReadTable(IDictionary table, int depth)
    {
        // Arguments are evaluated from left to right, so the key is read before its value, as
        // WriteTable puts them.
        for (var left = ReadCount(); left > 0; left--)
            table.Add(Read(depth)!, Read(depth));
        return table;
    }

    private SerializationRecord ReadMembers(int depth)
    {
        var record = new SerializationRecord();
        for (var left = ReadCount(); left > 0; left--)
            record.AddValue(input.ReadString(), Read(depth));
        return record;
    }
}
