using System.Text;
using System.Xml;
using Tarnhold.Persistence.Saving;
using RuntimeSerializer = System.Xml.Serialization.XmlSerializer;

namespace Tarnhold.Persistence.Serializers;

/// <summary>The runtime's XML: the public members of public types, always in UTF-8. It takes no dictionaries.</summary>
[CustomSerializeReferenceName("XML")]
public sealed class XmlSerializer : SerializerBase
{
    protected override void Write<T>(T obj, Stream stream, Encoding encoding) =>
        new RuntimeSerializer(typeof(T)).Serialize(stream, obj);

    protected override T? Read<T>(Stream stream, Encoding encoding) where T : default
    {
        // A reader made this way refuses document types, and with them entities that swell or read other files.
        using var reader = XmlReader.Create(stream);
        return (T?)new RuntimeSerializer(typeof(T)).Deserialize(reader);
    }
}
