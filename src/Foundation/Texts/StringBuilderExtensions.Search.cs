using System.Text;

namespace Tarnhold.Foundation.Texts;

/// <summary>Searches and edits a text buffer in place. The edits return the buffer, so that they chain.</summary>
public static partial class StringBuilderExtensions
{
    public static int IndexOf(this StringBuilder builder, char find, int startIndex = 0, bool ignoreCase = false) =>
        builder.Find([find], startIndex, ignoreCase);

    public static int IndexOf(this StringBuilder builder, string find, int startIndex = 0, bool ignoreCase = false) =>
        builder.Find(find, startIndex, ignoreCase);

    public static int IndexOfWhitespace(this StringBuilder builder, int startIndex = 0) =>
        builder.IndexWhere(char.IsWhiteSpace, startIndex);

    /// <inheritdoc cref="StringExtensions.CountInstancesOf(string, string)"/>
    public static int CountInstancesOf(this StringBuilder builder, string find) =>
        builder.ToString().CountInstancesOf(find);

    public static bool StartsWith(this StringBuilder builder, char character) => builder.StartsWith($"{character}");

    public static bool StartsWith(this StringBuilder builder, string substring) =>
        builder.Length >= substring.Length && builder.Matches(substring, at: 0, ignoreCase: false);

    /// <inheritdoc cref="StringExtensions.Snip"/>
    public static string Snip(this StringBuilder builder, int startIndex, int endIndex) =>
        builder.ToString(startIndex, StringExtensions.SnipLength(startIndex, endIndex, builder.Length));

    public static bool IsEmpty(this StringBuilder builder) => builder.Length == 0;

    public static bool IsNotEmpty(this StringBuilder builder) => builder.Length > 0;

    public static bool IsEmptyOrWhitespace(this StringBuilder builder) =>
        builder.IndexWhere(character => !char.IsWhiteSpace(character)) < 0;

    /// <summary>False for an empty buffer.</summary>
    public static bool IsExclusively(this StringBuilder builder, char target) =>
        builder.IsNotEmpty() && builder.IndexWhere(character => character != target) < 0;

    private static int Find(this StringBuilder builder, ReadOnlySpan<char> text, int startIndex, bool ignoreCase)
    {
        ArgumentOutOfRangeException.ThrowIfZero(text.Length);
        for (var at = startIndex; at <= builder.Length - text.Length; at++)
        {
            if (builder.Matches(text, at, ignoreCase))
                return at;
        }

        return -1;
    }

    private static bool Matches(this StringBuilder builder, ReadOnlySpan<char> text, int at, bool ignoreCase)
    {
        foreach (var wanted in text)
        {
            var found = builder[at++];
            if (ignoreCase ? char.ToLowerInvariant(found) != char.ToLowerInvariant(wanted) : found != wanted)
                return false;
        }

        return true;
    }

    private static int IndexWhere(this StringBuilder builder, Func<char, bool> test, int startIndex = 0)
    {
        for (var i = startIndex; i < builder.Length; i++)
        {
            if (test(builder[i]))
                return i;
        }

        return -1;
    }
}
