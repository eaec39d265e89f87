using System.Text;

namespace Tarnhold.Foundation.Texts;

public static partial class StringBuilderExtensions
{
    public static StringBuilder ReplaceFirst(
        this StringBuilder builder, string search, string replace, int startIndex = 0) =>
        builder.ReplaceFirst(search, replace, out _, startIndex);

    public static StringBuilder ReplaceFirst(
        this StringBuilder builder, string search, string replace, out int indexOfReplacementStart, int startIndex = 0)
    {
        var found = indexOfReplacementStart = builder.IndexOf(search, startIndex);
        return found < 0 ? builder : builder.Remove(found, search.Length).Insert(found, replace);
    }

    public static StringBuilder ReplaceAny(
        this StringBuilder builder, ReadOnlySpan<char> search, char replace, int startIndex = 0)
    {
        for (var i = startIndex; i < builder.Length; i++)
        {
            if (search.Contains(builder[i]))
                builder[i] = replace;
        }

        return builder;
    }

    public static StringBuilder Prepend(this StringBuilder builder, string value) => builder.Insert(0, value);

    public static StringBuilder TrimStart(this StringBuilder builder, char remove = ' ') => builder.TrimStart([remove]);

    public static StringBuilder TrimStart(this StringBuilder builder, ReadOnlySpan<char> remove)
    {
        var count = 0;
        while (count < builder.Length && remove.Contains(builder[count]))
            count++;
        return builder.Remove(0, count);
    }

    public static StringBuilder TrimEnd(this StringBuilder builder, char remove = ' ') => builder.TrimEnd([remove]);

    public static StringBuilder TrimEnd(this StringBuilder builder, ReadOnlySpan<char> remove)
    {
        while (builder.Length > 0 && remove.Contains(builder[^1]))
            builder.Length--;
        return builder;
    }

    public static StringBuilder Trim(this StringBuilder builder, char remove = ' ') => builder.Trim([remove]);

    public static StringBuilder Trim(this StringBuilder builder, ReadOnlySpan<char> remove) =>
        builder.TrimEnd(remove).TrimStart(remove);

    public static StringBuilder RemoveCharactersAtStart(this StringBuilder builder, int characterCount) =>
        builder.Remove(0, builder.Removable(characterCount));

    public static StringBuilder RemoveCharactersAtEnd(this StringBuilder builder, int characterCount) =>
        builder.Remove(builder.Length - builder.Removable(characterCount), characterCount);

    public static StringBuilder InsertChain(this StringBuilder builder, int index, params IEnumerable<string> values) =>
        builder.InsertChain(index, out _, values);

    public static StringBuilder InsertChain(
        this StringBuilder builder, int index, out int insertionEndIndex, params IEnumerable<string> values)
    {
        var text = string.Concat(values);
        insertionEndIndex = index + text.Length;
        return builder.Insert(index, text);
    }

    public static StringBuilder PrependChain(this StringBuilder builder, params IEnumerable<string> values) =>
        builder.InsertChain(0, values);

    public static StringBuilder PrependChain(
        this StringBuilder builder, out int insertionEndIndex, params IEnumerable<string> values) =>
        builder.InsertChain(0, out insertionEndIndex, values);

    public static StringBuilder AppendChain(this StringBuilder builder, params IEnumerable<string> values) =>
        builder.InsertChain(builder.Length, values);

    private static int Removable(this StringBuilder builder, int characterCount)
    {
        if (characterCount > builder.Length)
            throw new ArgumentException("characterCount is greater than the length of the builder");
        if (characterCount < 0)
            throw new ArgumentException("characterCount cannot be less than 0");
        return characterCount;
    }
}
