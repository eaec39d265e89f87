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

    [ThreadStatic] private static ArrayBufferWriter<byte>? _bytes;
    [ThreadStatic] private static Utf8JsonWriter? _writer;

    public static string ToJson(object? record)
    {
        // Every exchange of a fight writes every record: the buffer and the writer are each thread's own, and reused.
        var bytes = _bytes ??= new ArrayBufferWriter<byte>(4096);
        bytes.ResetWrittenCount();
        var json = _writer ??= new Utf8JsonWriter(bytes, Compact);
        json.Reset(bytes);
        RecordWriter.Write(json, record);
        json.Flush();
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
