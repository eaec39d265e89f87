/*
 * Maps a type to the function that reads it from a node. ReaderOf looks in a table that starts
 * with the common types, and MakeReader adds others when they are first asked for. The copier also
 * asks ReaderOf, and shares a value between original and copy if its type has a reader, so types
 * read here must not be mutable.
 */
using System.Collections.Concurrent;
using System.Globalization;
using System.Reflection;

namespace Tarnhold.Engine.Content.Reading;

/// <summary>
/// Reads the immutable values: numbers, text, enumerations, vectors and every <see cref="IContentValue{T}"/>.
/// </summary>
internal static class PlainValues
{
    /// <summary>
    /// Null is stored too, so a type that is not plain is examined once and then remembered. The
    /// entries given here win over MakeReader, which is how bool and float avoid ReadPrimitive.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, Func<ContentNode, object>?> Readers = new()
    {
        [typeof(string)] = node => node.Text,
        [typeof(bool)] = node => node.IndexIn(["false", "true"], "switch value") == 1,
        [typeof(float)] = node => node.Number,
        [typeof(Vector2)] = node => new Vector2(Numbers(node, 2)),
        [typeof(Vector3)] = node => new Vector3(Numbers(node, 3)),
        [typeof(Vector4)] = node => new Vector4(Numbers(node, 4)),
        [typeof(Quaternion)] = node => Quaternion.Euler(new Vector3(Numbers(node, 3))),
        [typeof(Rect)] = node => ToRect(Numbers(node, 4)),
    };

    /// <summary>Null for a type that is not a plain value.</summary>
    public static Func<ContentNode, object>? ReaderOf(Type type) => Readers.GetOrAdd(type, MakeReader);

    private static Func<ContentNode, object>? MakeReader(Type type)
    {
        if (type.IsEnum)
            return node => ReadEnum(node, type);
        if (type.IsPrimitive || type == typeof(decimal))
            return node => ReadPrimitive(node, type);

        // The type must be its own argument, as in Later<T> with IContentValue<Later<T>>; a
        // contract for another type does not count.
        var hasNotation = type.GetInterfaces().Any(contract => contract.IsGenericType
            && contract.GetGenericTypeDefinition() == typeof(IContentValue<>)
            && contract.GenericTypeArguments[0] == type);
        return hasNotation
            ? typeof(PlainValues).GetMethod(nameof(ReadOwnNotation), BindingFlags.NonPublic | BindingFlags.Static)!
                .MakeGenericMethod(type).CreateDelegate<Func<ContentNode, object>>()
            : null;
    }

    /// <summary>
    /// Read is a static member of the interface and can only be called through a type parameter, so
    /// MakeReader closes this method over the type and keeps a delegate to it.
    /// </summary>
    private static object ReadOwnNotation<T>(ContentNode node) where T : IContentValue<T> => T.Read(node);

    private static object ReadPrimitive(ContentNode node, Type type)
    {
        try
        {
            // The invariant culture makes 1.5 read the same on every machine. A number out of
            // range, such as 300 for a byte, ends in the error below.
            return Convert.ChangeType(node.Text, type, CultureInfo.InvariantCulture);
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            throw node.Error($"'{node.Text}' is not a valid {type.Name}.");
        }
    }

    /// <summary>A member's name, or for flags a list of them.</summary>
    private static object ReadEnum(ContentNode node, Type type)
    {
        var names = Enum.GetNames(type);
        // A list is taken apart only for flags; for any other enumeration it is treated as a
        // single name.
        var members = node.IsList && type.IsDefined(typeof(FlagsAttribute)) ? node.Items : [node];
        // The bits of the members are joined: with Left = 1 and Right = 4, [Left, Right] gives 5,
        // and an empty list gives 0. Enum.Parse only ever gets a name from the list of members.
        return Enum.ToObject(type, members.Aggregate(0L, (bits, member) => bits | Convert.ToInt64(
            Enum.Parse(type, names[member.IndexIn(names, type.Name)]), CultureInfo.InvariantCulture)));
    }

    /// <summary>A list of that many numbers, or one number for all of them.</summary>
    private static float[] Numbers(ContentNode node, int count) =>
        node.IsScalar ? [.. Enumerable.Repeat(node.Number, count)]
        : node.Items.Count == count ? [.. node.Items.Select(item => item.Number)]
        : throw node.Error($"Expected {count} numbers.");

    private static Rect ToRect(float[] numbers) => new(numbers[0], numbers[1], numbers[2], numbers[3]);
}
