/*
 * Lets an expression store an item and go on using it, since AddTo returns the item even when a
 * set already held an equal one.
 */
namespace Tarnhold.Foundation.Collections;

/// <summary>Membership, said from the item's side.</summary>
public static class CollectionExtensions
{
    public static T AddTo<T>(this T item, ICollection<T> collection)
    {
        collection.Add(item);
        return item;
    }

    public static bool IsOneOf<T>(this T item, ICollection<T> collection) => collection.Contains(item);
}
