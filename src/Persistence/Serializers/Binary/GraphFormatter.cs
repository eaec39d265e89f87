using System.Text;

namespace Tarnhold.Persistence.Serializers.Binary;

/// <summary>
/// Writes a tree of values as bytes and reads it back: primitives, texts, arrays, lists, dictionaries, whatever has a
/// surrogate, and the game's own enumerations and records marked <see cref="SerializableAttribute"/>. No file can
/// make it build anything else. After a signature, each value is its type (see <see cref="TypeCodec"/>) and then its
/// bytes, its count of items, or its count of named members.
/// </summary>
public sealed class GraphFormatter
{
    /// <summary>Also what stops a value that holds itself.</summary>
    internal const int MaxDepth = 64;

    /// <summary>Memory grows with the bytes read, never with a count that they claim, so this bounds it.</summary>
    private const int MaxBytes = 16 << 20;

    public SurrogateSelector SurrogateSelector { get; set; } = new();

    private static ReadOnlySpan<byte> Signature => "THG1"u8;

    public void Serialize(Stream stream, object? graph)
    {
        using var output = new BinaryWriter(stream, Encoding.UTF8, leaveOpen: true);
        output.Write(Signature);
        new GraphWriter(output, SurrogateSelector).Write(graph, depth: 0);
        RequireBoundedSize(stream);
    }

    public object? Deserialize(Stream stream)
    {
        RequireBoundedSize(stream);
        using var input = new BinaryReader(stream, Encoding.UTF8, leaveOpen: true);
        return Signature.SequenceEqual(input.ReadBytes(Signature.Length))
            ? new GraphReader(input, SurrogateSelector).Read(depth: 0)
            : throw new InvalidDataException("This is not a binary save.");
    }

    private static void RequireBoundedSize(Stream stream)
    {
        if (stream.Length > MaxBytes)
            throw new InvalidDataException($"A binary save holds at most {MaxBytes} bytes.");
    }
}
