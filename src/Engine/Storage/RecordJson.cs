using System.Buffers;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Tarnhold.Engine.Storage;

/// <summary>
/// Turns a record into compact JSON and back: one member for each serialized field, named as in code. A vector is
/// <c>{"x","y","z"}</c> and an enumeration its number. References to objects and assets are left out.
/// </summary>
public static class RecordJson
{
    internal const int MaxDepth = 64;

    // The text never goes into a web page, so letters need not be escaped.
    private static readonly JsonWriterOptions Compact =
        new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping, MaxDepth = MaxDepth };

    public static string ToJson(object? record)
    {
        var bytes = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(bytes, Compact))
            RecordWriter.Write(json, record);
        return Encoding.UTF8.GetString(bytes.WrittenSpan);
    }

    /// <summary>
    /// A field that the text lacks keeps its initialiser, and an unknown member is ignored. A list's item, or a field
    /// that may not be null, never is: it gets an empty text, list or record instead.
    /// </summary>
    /// <exception cref="JsonException">The text is not JSON, or not that of such a record.</exception>
    public static T FromJson<T>(string text)
    {
        using var document = JsonDocument.Parse(text, new JsonDocumentOptions { MaxDepth = MaxDepth });
        try
        {
            return (T)RecordReader.Read(document.RootElement, typeof(T));
        }
        catch (Exception error) when (error is InvalidOperationException or FormatException or OverflowException)
        {
            throw new JsonException($"The text is no {typeof(T).Name}: {error.Message}", error);
        }
    }
}
