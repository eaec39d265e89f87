/*
 * Picks a random or nearest element from a sequence, or puts a substitute in place of a missing
 * one. The nearest-point methods throw when the search finds nothing, while the substituting
 * methods and IsNullOrEmpty accept null.
 */
using System.Diagnostics.CodeAnalysis;
using Tarnhold.Foundation.Extensions;
using Tarnhold.Foundation.Guards;

namespace Tarnhold.Foundation.Collections;

/// <summary>Picking from sequences, and treating a missing one as empty.</summary>
public static class EnumerableExtensions
{
    /// <inheritdoc cref="ListExtensions.RandomElement"/>
    public static T? RandomElement<T>(this IEnumerable<T> enumerable, Chance? chance = null) =>
        enumerable.ThrowIfNull("Collection is Null!").ToList().RandomElement(chance);

    /// <summary>The transform of the nearest element; an error when there is none.</summary>
    public static Transform FindNearestPoint<T>(this IEnumerable<T> enumerable, Vector3 point) where T : Component =>
        enumerable.FindClosed(point)?.Transform
            ?? throw new ArgumentNullException(nameof(enumerable), "Collection argument empty!");

    /// <inheritdoc cref="FindNearestPoint"/>
    public static Transform FindClosestPoint<T>(this IEnumerable<T> array, Vector3 point) where T : Component =>
        array.FindClosed(point)?.Transform ?? throw new ArgumentNullException(nameof(array), "array argument empty");

    /// <summary>
    /// For null the call yields null, which also differs from true, so null and empty give the same
    /// answer. A lazy sequence is started here and runs again when the caller enumerates it.
    /// </summary>
    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] this IEnumerable<T>? enumerable) =>
        enumerable?.Any() != true;

    /// <summary>
    /// Replaces an empty sequence too: with [1] as the fallback, null and [] both give [1], while
    /// [2] stays [2].
    /// </summary>
    public static IEnumerable<T> Or<T>(this IEnumerable<T>? enumerable, IEnumerable<T> or) =>
        enumerable.IsNullOrEmpty() ? or : enumerable;

    /// <summary>
    /// Replaces only null, so the sequence is not enumerated here.
    /// </summary>
    public static IEnumerable<T> OrEmpty<T>(this IEnumerable<T>? enumerable) => enumerable ?? [];

    public static IEnumerable<T> EmptyIfDefault<T>(this IEnumerable<T>? enumerable) => enumerable.OrEmpty();
}
