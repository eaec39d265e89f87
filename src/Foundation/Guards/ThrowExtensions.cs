/*
 * Guards values in two families that differ in the error for null: the plain checks raise
 * NullReferenceException, the argument ones ArgumentNullException. Null and range tests go through
 * ExceptionHelper, while empty or blank text ends in EmptyException for both families. The
 * sequence checks apply the single-item ones through Each.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tarnhold.Foundation.Guards;

/// <summary>Checks that return what they checked, so that they chain. A destroyed object is not null to them.</summary>
public static class ThrowExtensions
{
    public static T ThrowIfNull<T>([NotNull] this T? t, string exMessage = "") where T : class
    {
        // The helper's DoesNotReturnIf mark tells the compiler that t is not null afterwards, so
        // it can be returned as T.
        ExceptionHelper.ThrowIfNull(t is null, exMessage);
        return t;
    }

    public static T ThrowIfArgumentNull<T>([NotNull] this T? t, string exMessage = "") where T : class
    {
        ExceptionHelper.ThrowIfArgumentNull(t is null, exMessage);
        return t;
    }

    public static IEnumerable<T> ThrowIfAnyNull<T>(this IEnumerable<T?> objects) where T : class =>
        Each(objects, item => item.ThrowIfNull());

    public static IEnumerable<T> ThrowIfAnyArgumentNull<T>(this IEnumerable<T?> objects) where T : class =>
        Each(objects, item => item.ThrowIfArgumentNull());

    /// <summary>
    /// Arguments are evaluated left to right, so a null text raises its error before Length is
    /// read.
    /// </summary>
    public static string ThrowIfNullOrEmpty([NotNull] this string? s, string exMessage = "") =>
        NotEmpty(s.ThrowIfNull(exMessage), s.Length == 0, exMessage);

    public static string ThrowIfNullOrEmptyArgument([NotNull] this string? s, string exMessage = "") =>
        NotEmpty(s.ThrowIfArgumentNull(exMessage), s.Length == 0, exMessage);

    public static IEnumerable<string> ThrowIfNullOrEmpty(this IEnumerable<string?> strings) =>
        Each(strings, s => s.ThrowIfNullOrEmpty());

    public static IEnumerable<string> ThrowIfNullOrEmptyArgument(this IEnumerable<string?> strings) =>
        Each(strings, s => s.ThrowIfNullOrEmptyArgument());

    public static string ThrowIfNullOrWhiteSpace([NotNull] this string? s, string exMessage = "") =>
        NotEmpty(s.ThrowIfNull(exMessage), s.IsWhiteSpace(), exMessage);

    public static string ThrowIfNullOrWhiteSpaceArgument([NotNull] this string? s, string exMessage = "") =>
        NotEmpty(s.ThrowIfArgumentNull(exMessage), s.IsWhiteSpace(), exMessage);

    /// <summary>Both bounds are inside the range.</summary>
    public static int ThrowIfArgumentOutOfRange(
        this int x, string exMessage = "", int minRange = 0, int maxRange = int.MaxValue)
    {
        // With the default bounds, -1 raises and 0 passes. The text becomes the exception's
        // parameter name.
        ExceptionHelper.ThrowIfArgumentOutOfRange(x < minRange || x > maxRange, exMessage);
        return x;
    }

    /// <inheritdoc cref="ThrowIfArgumentOutOfRange(int, string, int, int)"/>
    public static uint ThrowIfArgumentOutOfRange(
        this uint x, string exMessage = "", uint minRange = 0, uint maxRange = uint.MaxValue)
    {
        // With the default bounds each uint passes, so the check only bites once a caller narrows
        // them.
        ExceptionHelper.ThrowIfArgumentOutOfRange(x < minRange || x > maxRange, exMessage);
        return x;
    }

    private static string NotEmpty(string s, bool isEmpty, string exMessage) =>
        isEmpty ? throw new EmptyException(exMessage) : s;

    /// <summary>
    /// Walks the items at once, not lazily, and stops at the first that fails. The caller gets the
    /// same sequence back, not a copy, so a deferred query runs again when it is next walked.
    /// </summary>
    private static IEnumerable<T> Each<T>(IEnumerable<T?> items, Action<T?> check) where T : class
    {
        foreach (var item in items)
            check(item);
        return items!;
    }
}
