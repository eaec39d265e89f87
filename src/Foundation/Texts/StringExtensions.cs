using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace Tarnhold.Foundation.Texts;

/// <summary>Blank tests, fallbacks and small edits of texts.</summary>
public static class StringExtensions
{
    /// <summary>Unlike <see cref="string.IsNullOrEmpty"/>, counts white space as empty unless told not to.</summary>
    public static bool IsNullOrEmpty([NotNullWhen(false)] this string? value, bool trimSpaces = true) =>
        trimSpaces ? string.IsNullOrWhiteSpace(value) : string.IsNullOrEmpty(value);

    public static bool IsNullOrWhiteSpace([NotNullWhen(false)] this string? value) => string.IsNullOrWhiteSpace(value);

    public static bool IsNotNullAndNotEmpty([NotNullWhen(true)] this string? value) => !string.IsNullOrEmpty(value);

    public static bool IsNotNullAndNotWhiteSpace([NotNullWhen(true)] this string? value) => !value.IsNullOrWhiteSpace();

    public static string Or(this string? value, string or) => value.NullIfWhiteSpace() ?? or;

    public static string OrEmpty(this string? value) => value.Or("");

    public static string? NullIfEmpty(this string? value) => value.NullIfWhiteSpace();

    public static string? NullIfWhiteSpace(this string? value) => value.IsNullOrWhiteSpace() ? null : value;

    /// <summary>Occurrences that overlap count once.</summary>
    public static int CountInstancesOf(this string source, string substring)
    {
        ArgumentException.ThrowIfNullOrEmpty(substring);
        return source.AsSpan().Count(substring);
    }

    public static int CountInstancesOf(this string source, char character) => source.AsSpan().Count(character);

    public static string ReplaceFirst(this string text, string search, string replace, int startIndex = 0) =>
        text.IndexOf(search, startIndex, StringComparison.CurrentCulture) is >= 0 and var found
            ? text.Remove(found, search.Length).Insert(found, replace)
            : text;

    public static string ReplaceAny(this string text, ReadOnlySpan<char> search, char replace, int startIndex = 0) =>
        new StringBuilder(text).ReplaceAny(search, replace, startIndex).ToString();

    /// <summary>The characters from one index to the other, both included.</summary>
    public static string Snip(this string text, int startIndex, int endIndex) =>
        text.Substring(startIndex, SnipLength(startIndex, endIndex, text.Length));

    internal static int SnipLength(int startIndex, int endIndex, int length)
    {
        if (startIndex < 0)
            throw new ArgumentException("startIndex must not be less than 0");
        if (endIndex < 0)
            throw new ArgumentException("endIndex must not be less than 0");
        if (endIndex < startIndex)
            throw new ArgumentException("endIndex must not be less than startIndex");
        if (startIndex >= length)
            throw new ArgumentOutOfRangeException("startIndex is outside the range of the string!");
        if (endIndex >= length)
            throw new ArgumentOutOfRangeException("endIndex is outside the range of the string!");
        return endIndex - startIndex + 1;
    }
}
