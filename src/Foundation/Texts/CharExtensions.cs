namespace Tarnhold.Foundation.Texts;

/// <summary>Questions about single characters.</summary>
public static class CharExtensions
{
    private const char ZeroWidthSpace = '\u200B';

    public static bool IsWhitespace(this char value) => char.IsWhiteSpace(value);

    public static bool IsWhitespaceOrNonBreakingSpace(this char value) =>
        value == ZeroWidthSpace || value.IsWhitespace();

    public static bool EqualsCaseInsensitive(this char value, char other) =>
        char.ToUpperInvariant(value) == char.ToUpperInvariant(other);
}
