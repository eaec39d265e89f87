namespace Tarnhold.Foundation.Collections;

/// <summary>Picking from lists and stepping round them.</summary>
public static class ListExtensions
{
    /// <summary>The default for an empty list. Draws from <see cref="Chance.Game"/> unless told otherwise.</summary>
    public static T? RandomElement<T>(this IReadOnlyList<T> list, Chance? chance = null) =>
        list.Count == 0 ? default : list[(chance ?? Chance.Game).Range(0, list.Count)];

    /// <summary>The last leads to the first, and so does an element that is not in the list.</summary>
    public static T Next<T>(this IList<T> list, T current) =>
        list.IndexOf(current) + 1 is var next && next < list.Count ? list[next] : list[0];

    /// <summary>The first leads to the last, and so does an element that is not in the list.</summary>
    public static T Previous<T>(this IList<T> list, T current) =>
        list.IndexOf(current) is > 0 and var place ? list[place - 1] : list[^1];

    public static void RemoveLast<T>(this IList<T> list, int n = 1)
    {
        for (var i = 0; i < n; i++)
            list.RemoveAt(list.Count - 1);
    }

    public static List<int> GenerateIndexList(int count) => [.. Enumerable.Range(0, Math.Max(0, count))];
}
