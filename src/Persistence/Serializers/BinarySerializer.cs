using System.Text;
using Tarnhold.Persistence.Saving;
using Tarnhold.Persistence.Serializers.Binary;

namespace Tarnhold.Persistence.Serializers;

/// <summary>
/// The one format that remembers the type of every value, so that it can bring back maps of mixed things. See
/// <see cref="GraphFormatter"/> for what it takes.
/// </summary>
[CustomSerializeReferenceName("Binary")]
public sealed class BinarySerializer : SerializerBase
{
    protected override void Write<T>(T obj, Stream stream, Encoding encoding) =>
        new GraphFormatter().AddEngineSurrogates().Serialize(stream, obj);

    protected override T? Read<T>(Stream stream, Encoding encoding) where T : default =>
        new GraphFormatter().AddEngineSurrogates().Deserialize(stream) is { } value ? (T)value : default;
}
