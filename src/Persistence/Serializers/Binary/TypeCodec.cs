/*
 * Turns a type into a tag with its details and back, recursing into the types that arrays, lists
 * and dictionaries hold. Read mirrors Write branch by branch, so the two must change together.
 * Named types go through Resolve in both directions, so a type that it refuses already fails while
 * saving. Both directions also add to one set of types met, which is not cleared, so an instance
 * should serve a single file.
 */
namespace Tarnhold.Persistence.Serializers.Binary;

/// <summary>
/// Writes and reads the types of one file, and is the one place that decides which types a file may name. A type is a
/// tag followed by a primitive's number, a name, or the types that a collection holds.
/// </summary>
internal sealed class TypeCodec(SurrogateSelector surrogates)
{
    /// <summary>
    /// The outermost type is at nesting 0, so four collections may enclose an innermost type at 4;
    /// a fifth collection throws in Deeper.
    /// </summary>
    private const int MaxNesting = 4;

    /// <summary>The runtime never frees a type that it has made, so a file may ask for only so many.</summary>
    private const int MaxTypes = 256;

    private readonly HashSet<Type> _met = [];

    /// <summary>
    /// These numbers are written to the file, so reordering members or inserting one changes what
    /// existing saves mean.
    /// </summary>
    private enum Tag : byte
    {
        Null,
        Anything,
        Primitive,
        Array,
        List,
        Dictionary,
        Named,
    }

    public void Write(BinaryWriter output, Type? type, int nesting = 0)
    {
        var tag = TagOf(type);
        output.Write((byte)tag);
        switch (tag)
        {
            case Tag.Primitive:
                // The position in Primitive.All is stored, so that order is part of the format
                // too.
                output.Write((byte)Array.IndexOf(Primitive.All, Primitive.For(type!)));
                break;
            case Tag.Named:
                output.Write(Resolve(type!.FullName!).FullName!);
                break;
            case Tag.Array or Tag.List or Tag.Dictionary:
                foreach (var held in type!.IsArray ? [type.GetElementType()!] : type.GenericTypeArguments)
                    Write(output, held, Deeper(nesting));
                break;
        }

        Count(type);
    }

    /// <summary>Null stands for a missing value.</summary>
    public Type? Read(BinaryReader input, int nesting = 0)
    {
        return Count((Tag)input.ReadByte() switch
        {
            Tag.Null => null,
            Tag.Anything => typeof(object),
            Tag.Primitive => Primitive.All.ElementAtOrDefault(input.ReadByte())?.Type ?? throw Unknown(),
            Tag.Array => Held().MakeArrayType(),
            Tag.List => typeof(List<>).MakeGenericType(Held()),
            Tag.Dictionary => typeof(Dictionary<,>).MakeGenericType(Held(), Held()),
            Tag.Named => Resolve(input.ReadString()),
            _ => throw Unknown(),
        });

        // Dictionaries call this twice, key before value, in the order Write used. Null is
        // refused, as a collection needs a real type.
        Type Held() => Read(input, Deeper(nesting)) ?? throw Unknown();

        static InvalidDataException Unknown() => new("The save holds a value of no known type.");
    }

    /// <summary>
    /// Enums skip the primitive arm, so they are stored by name and keep their own type.
    /// </summary>
    private static Tag TagOf(Type? type) => type switch
    {
        null => Tag.Null,
        _ when type == typeof(object) => Tag.Anything,
        { IsEnum: false } when Primitive.For(type) is not null => Tag.Primitive,
        { IsSZArray: true } => Tag.Array,
        { IsGenericType: true } when type.GetGenericTypeDefinition() == typeof(List<>) => Tag.List,
        { IsGenericType: true } when type.GetGenericTypeDefinition() == typeof(Dictionary<,>) => Tag.Dictionary,
        _ => Tag.Named,
    };

    private static int Deeper(int nesting) =>
        nesting < MaxNesting ? nesting + 1 : throw new InvalidDataException("A collection's type nests too deeply.");

    private static bool IsSerializable(Type type) =>
        (type.IsEnum || type.IsInterface || type.IsDefined(typeof(SerializableAttribute), inherit: false))
        && !type.IsGenericType
        && !type.IsAssignableTo(typeof(EngineObject))
        && !type.IsAssignableTo(typeof(Delegate));

    /// <summary>
    /// A surrogate's type is accepted without the IsSerializable check. Otherwise the part after
    /// the last '.' or '+' finds candidates, "C" for "A.B+C", and the full name must then match.
    /// </summary>
    private Type Resolve(string fullName) =>
        surrogates.FindType(fullName)
        ?? Run.Current.Options.Code.Named(fullName[(fullName.AsSpan().LastIndexOfAny('.', '+') + 1)..])
            .FirstOrDefault(type => type.FullName == fullName && IsSerializable(type))
        ?? throw new InvalidDataException($"'{fullName[..Math.Min(fullName.Length, 200)]}' is no serializable type.");

    /// <summary>
    /// Add is true only for a type not met before, so repeats are free and the 257th distinct type
    /// throws. A list of int counts as two.
    /// </summary>
    private Type? Count(Type? type) => type is not null && _met.Add(type) && _met.Count > MaxTypes
        ? throw new InvalidDataException($"A binary save holds at most {MaxTypes} types.")
        : type;
}
