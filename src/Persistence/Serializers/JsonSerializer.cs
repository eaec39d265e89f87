using System.Text;
using Tarnhold.Engine.Storage;
using Tarnhold.Persistence.Saving;

namespace Tarnhold.Persistence.Serializers;

/// <summary>Writes <see cref="RecordJson"/>, and nothing at all for a missing value. It closes the stream.</summary>
[CustomSerializeReferenceName("Json")]
public sealed class JsonSerializer : SerializerBase
{
    protected override void Write<T>(T obj, Stream stream, Encoding encoding)
    {
        using var writer = new StreamWriter(stream, encoding);
        writer.Write(obj is null ? "" : RecordJson.ToJson(obj));
    }

    protected override T? Read<T>(Stream stream, Encoding encoding) where T : default
    {
        using var reader = new StreamReader(stream, encoding);
        return reader.ReadToEnd() is { Length: > 0 } text ? RecordJson.FromJson<T>(text) : default;
    }
}
