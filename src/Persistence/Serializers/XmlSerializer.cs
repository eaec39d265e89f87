using System.Text;
using System.Xml;
using Tarnhold.Persistence.Saving;
using RuntimeSerializer = System.Xml.Serialization.XmlSerializer;

namespace Tarnhold.Persistence.Serializers;

/// <summary>The runtime's XML: the public members of public types, always in UTF-8. It takes no dictionaries.</summary>
[CustomSerializeReferenceName("XML")]
public sealed class XmlSerializer : SerializerBase
{
    /// <summary>The runtime has no limit: it follows a list that holds itself until the stack gives out.</summary>
    private const int MaxDepth = 64;

    protected override void Write<T>(T obj, Stream stream, Encoding encoding) =>
        new RuntimeSerializer(typeof(T)).Serialize(new ShallowWriter(stream), obj);

    // Document types are refused, and with them entities that swell or read other files.
    protected override T? Read<T>(Stream stream, Encoding encoding) where T : default =>
        (T?)new RuntimeSerializer(typeof(T))
            .Deserialize(new ShallowReader(stream) { DtdProcessing = DtdProcessing.Prohibit });

    private static void RequireShallow(int depth)
    {
        if (depth > MaxDepth)
            throw new InvalidDataException("The value nests too deeply, or holds itself.");
    }

    private sealed class ShallowWriter(Stream stream) : XmlTextWriter(stream, encoding: null)
    {
        private int _depth;

        public override void WriteStartElement(string? prefix, string localName, string? ns)
        {
            RequireShallow(++_depth);
            base.WriteStartElement(prefix, localName, ns);
        }

        public override void WriteEndElement()
        {
            _depth--;
            base.WriteEndElement();
        }

        public override void WriteFullEndElement()
        {
            _depth--;
            base.WriteFullEndElement();
        }
    }

    private sealed class ShallowReader(Stream stream) : XmlTextReader(stream)
    {
        public override bool Read()
        {
            RequireShallow(Depth);
            return base.Read();
        }
    }
}
