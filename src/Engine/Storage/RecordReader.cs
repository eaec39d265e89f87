/*
 * Builds objects from parsed JSON. Read is the entry, and nested values come back to it: it sends
 * scalars to Parse, lists to ReadList, dictionaries to ReadTable and what remains to ReadRecord,
 * which asks RecordShape for the fields. A mismatch surfaces as a JsonException, or as one of the
 * three exceptions that RecordJson.FromJson turns into it. The depth handed along grows by one
 * with each container.
 */
using System.Collections;
using System.Globalization;
using System.Text.Json;

namespace Tarnhold.Engine.Storage;

/// <summary>The reading half of <see cref="RecordJson"/>. The code decides every type; the text names none.</summary>
internal static class RecordReader
{
    private static readonly JsonElement NoMembers = JsonElement.Parse("{}");
    private static readonly JsonElement NoItems = JsonElement.Parse("[]");

    public static object Read(JsonElement json, Type type, object? present = null, int depth = 0)
    {
        // FromJson already limits the text to this depth, so the check is for types: a record with
        // a required field of its own type, left null, would have Empty build one inside the other
        // until depth 65 throws.
        if (depth > RecordJson.MaxDepth)
            throw new JsonException($"{type.Name} holds itself without end.");

        type = type == typeof(object) ? NaturalTypeOf(json) : Nullable.GetUnderlyingType(type) ?? type;
        // An enum has the type code of its underlying number, so it is a scalar here. DateTime
        // goes on to ReadRecord, because RecordWriter has no case for it and writes it by its
        // fields.
        if (Type.GetTypeCode(type) is not (TypeCode.Object or TypeCode.DateTime))
            return Parse(ScalarText(json, type), type);
        if (ItemTypeOf(type) is { } itemType)
            return ReadList(json, type, itemType, depth + 1);
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Dictionary<,>))
            return ReadTable(json, type, depth + 1);
        return ReadRecord(json, present ?? Activator.CreateInstance(type, nonPublic: true)!, depth + 1);
    }

    /// <summary>
    /// Serves values declared as object: 5 becomes an int, but 5.5 and 3000000000, which no int can
    /// hold, become doubles.
    /// </summary>
    private static Type NaturalTypeOf(JsonElement json) => json.ValueKind switch
    {
        JsonValueKind.Object => typeof(Dictionary<string, object>),
        JsonValueKind.Array => typeof(List<object>),
        JsonValueKind.Number => json.TryGetInt32(out _) ? typeof(int) : typeof(double),
        JsonValueKind.True or JsonValueKind.False => typeof(bool),
        _ => typeof(string),
    };

    private static Type? ItemTypeOf(Type type) =>
        type.IsArray ? type.GetElementType()
        : type.GenericTypeArguments is [var item] && type.IsAssignableTo(typeof(IEnumerable)) ? item
        : null;

    /// <summary>
    /// Text is accepted for a number too, since RecordWriter writes NaN and the infinities as text.
    /// </summary>
    private static string ScalarText(JsonElement json, Type type) => json.ValueKind switch
    {
        JsonValueKind.String => json.GetString()!,
        JsonValueKind.Number or JsonValueKind.True or JsonValueKind.False when type != typeof(string) =>
            json.GetRawText(),
        _ => throw new JsonException($"Expected a {type.Name}, but found {json.ValueKind}."),
    };

    /// <summary>
    /// An enum is parsed as its number, so a name throws FormatException. So does 1.5 for an int,
    /// while 300 for a byte throws OverflowException.
    /// </summary>
    private static object Parse(string text, Type type) => type.IsEnum
        ? Enum.ToObject(type, Parse(text, Enum.GetUnderlyingType(type)))
        : Convert.ChangeType(text, type, CultureInfo.InvariantCulture);

    private static object? ReadItem(JsonElement json, Type type, int depth) =>
        json.ValueKind == JsonValueKind.Null ? Empty(type, depth) : Read(json, type, null, depth);

    /// <summary>
    /// Going through Read fills the required fields of an empty record as well. For a nullable
    /// value type CreateInstance returns null, so a null in a list of int? stays null.
    /// </summary>
    private static object? Empty(Type type, int depth) =>
        type == typeof(string) ? ""
        : type == typeof(object) ? null
        : type.IsValueType ? Activator.CreateInstance(type)
        : Read(ItemTypeOf(type) is null ? NoMembers : NoItems, type, null, depth);

    private static object ReadList(JsonElement json, Type type, Type itemType, int depth)
    {
        var items = Array.CreateInstance(itemType, json.GetArrayLength());
        foreach (var (index, item) in json.EnumerateArray().Index())
            items.SetValue(ReadItem(item, itemType, depth), index);
        // The array itself serves a field declared as an array or as an interface that arrays
        // implement; a List is built by its constructor that takes a sequence. The brackets pass
        // the array as one argument.
        return type.IsInstanceOfType(items) ? items : Activator.CreateInstance(type, [items])!;
    }

    private static IDictionary ReadTable(JsonElement json, Type type, int depth)
    {
        var table = (IDictionary)Activator.CreateInstance(type)!;
        var (keyType, valueType) = (type.GenericTypeArguments[0], type.GenericTypeArguments[1]);
        // Setting by key lets the last of two equal keys win, where Add would throw.
        foreach (var member in json.EnumerateObject())
            table[Parse(member.Name, keyType)] = ReadItem(member.Value, valueType, depth);
        return table;
    }

    /// <summary>
    /// Fills the record in place, over what its constructor or the enclosing record's initialiser
    /// put there, so defaults survive in nested records too. A struct arrives boxed, so the caller
    /// must store the returned object.
    /// </summary>
    private static object ReadRecord(JsonElement json, object record, int depth)
    {
        foreach (var field in RecordShape.FieldsOf(record.GetType()))
        {
            var isGiven = json.TryGetProperty(field.Name, out var member);
            var present = field.Get(record);
            var mayBeNull = field.Type.IsValueType
                ? Nullable.GetUnderlyingType(field.Type) is not null
                : !field.IsRequired;

            // Null for a field that may not be null counts as missing: an int initialised to 3
            // stays 3, and a required text that is still null becomes empty.
            if (isGiven && member.ValueKind != JsonValueKind.Null)
                field.Set(record, Read(member, field.Type, present, depth));
            else if (isGiven && mayBeNull)
                field.Set(record, null);
            else if (present is null && !mayBeNull)
                field.Set(record, Empty(field.Type, depth));
        }

        return record;
    }
}
