/*
 * Walks a value and writes it to the given Utf8JsonWriter. Write picks the JSON form by the
 * runtime type, and WriteTable, WriteList and WriteRecord call it again for what they hold. Each
 * form must stay one that RecordReader can read without a type name in the text. A record that
 * holds itself ends in the writer's InvalidOperationException once the nesting passes
 * RecordJson.MaxDepth.
 */
using System.Collections;
using System.Globalization;
using System.Text.Json;

namespace Tarnhold.Engine.Storage;

/// <summary>The writing half of <see cref="RecordJson"/>.</summary>
internal static class RecordWriter
{
    public static void Write(Utf8JsonWriter json, object? value)
    {
        // The order of the cases matters: strings and dictionaries are IEnumerable too, and would
        // be written as lists if that case came first.
        switch (value)
        {
            case null:
                json.WriteNullValue();
                break;
            case bool flag:
                json.WriteBooleanValue(flag);
                break;
            case float number when float.IsFinite(number):
                json.WriteNumberValue(number);
                break;
            case double number when double.IsFinite(number):
                json.WriteNumberValue(number);
                break;

            // JSON has no numbers for infinity and its kin, so they go as text.
            case string or char or float or double:
                json.WriteStringValue(TextOf(value));
                break;
            case Enum or decimal or sbyte or byte or short or ushort or int or uint or long or ulong:
                // A decimal holds every long and ulong exactly, so one call serves all these
                // types, enums included.
                json.WriteNumberValue(Convert.ToDecimal(value, CultureInfo.InvariantCulture));
                break;
            case IDictionary table:
                WriteTable(json, table);
                break;
            case IEnumerable items:
                WriteList(json, items);
                break;
            default:
                WriteRecord(json, value);
                break;
        }
    }

    /// <summary>
    /// An enum used as a key gives its number, because RecordReader parses it by the underlying
    /// type and would fail on a name.
    /// </summary>
    private static string TextOf(object value) =>
        value is Enum member ? member.ToString("D") : Convert.ToString(value, CultureInfo.InvariantCulture)!;

    private static void WriteTable(Utf8JsonWriter json, IDictionary table)
    {
        json.WriteStartObject();
        foreach (DictionaryEntry entry in table)
        {
            json.WritePropertyName(TextOf(entry.Key));
            Write(json, entry.Value);
        }

        json.WriteEndObject();
    }

    private static void WriteList(Utf8JsonWriter json, IEnumerable items)
    {
        json.WriteStartArray();
        foreach (var item in items)
            Write(json, item);
        json.WriteEndArray();
    }

    private static void WriteRecord(Utf8JsonWriter json, object record)
    {
        json.WriteStartObject();
        // Null fields are written as well, so that reading sets a nullable field to null instead
        // of keeping its initialiser.
        foreach (var field in RecordShape.FieldsOf(record.GetType()))
        {
            json.WritePropertyName(field.Name);
            Write(json, field.Get(record));
        }

        json.WriteEndObject();
    }
}
