/*
 * Pairs each directly written type with the calls that write and read it, for GraphWriter and
 * GraphReader. Both find the entry through For, and take null as the sign to treat the value as a
 * collection or as members.
 */
namespace Tarnhold.Persistence.Serializers.Binary;

/// <summary>A type whose values are written as they are.</summary>
internal sealed record Primitive(Type Type, Action<BinaryWriter, object> Write, Func<BinaryReader, object> Read)
{
    /// <summary>Files name these by their places, so add only at the end.</summary>
    public static readonly Primitive[] All =
    [
        Of((output, value) => output.Write(value), input => input.ReadBoolean()),
        Of((output, value) => output.Write(value), input => input.ReadByte()),
        Of((output, value) => output.Write(value), input => input.ReadSByte()),
        Of((output, value) => output.Write(value), input => input.ReadInt16()),
        Of((output, value) => output.Write(value), input => input.ReadUInt16()),
        Of((output, value) => output.Write(value), input => input.ReadInt32()),
        Of((output, value) => output.Write(value), input => input.ReadUInt32()),
        Of((output, value) => output.Write(value), input => input.ReadInt64()),
        Of((output, value) => output.Write(value), input => input.ReadUInt64()),
        Of((output, value) => output.Write(value), input => input.ReadSingle()),
        Of((output, value) => output.Write(value), input => input.ReadDouble()),
        Of((output, value) => output.Write(value), input => input.ReadDecimal()),
        Of((output, value) => output.Write((ushort)value), input => (char)input.ReadUInt16()),
        Of((output, value) => output.Write(value), input => input.ReadString()),
    ];

    /// <summary>An enumeration goes as the number beneath it.</summary>
    public static Primitive? For(Type type) =>
        type.IsEnum ? For(Enum.GetUnderlyingType(type)) : Array.Find(All, primitive => primitive.Type == type);

    /// <summary>
    /// T comes from what read returns, and in turn picks the overload of Write: ReadInt16 makes it
    /// short, so two bytes go out. The casts through ushort give char two bytes as well, so half of
    /// a surrogate pair can be stored, which BinaryWriter.Write(char) refuses. A boxed enumeration
    /// unboxes to its underlying type, so (T)value takes DayOfWeek.Monday as the int 1.
    /// </summary>
    private static Primitive Of<T>(Action<BinaryWriter, T> write, Func<BinaryReader, T> read) where T : notnull =>
        new(typeof(T), (output, value) => write(output, (T)value), input => read(input));
}
