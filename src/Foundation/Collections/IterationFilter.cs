namespace Tarnhold.Foundation.Collections;

/// <summary>Tells a search which items count. Its operations chain.</summary>
public sealed class IterationFilter<T>
{
    /// <summary>Ends the search at the first item that passes, instead of looking for the best.</summary>
    public bool IsFirstResult { get; set; }

    public HashSet<T>? Ignoring { get; set; }

    public List<Func<T, bool>>? Conditions { get; set; }

    public IterationFilter<T> First(bool isFirst = true)
    {
        IsFirstResult = isFirst;
        return this;
    }

    /// <summary>The first set is adopted, not copied: it shows later changes, and takes in later sets.</summary>
    public IterationFilter<T> Ignore(HashSet<T> items)
    {
        if (Ignoring is null)
            Ignoring = items;
        else
            Ignoring.UnionWith(items);
        return this;
    }

    public IterationFilter<T> Where(Func<T, bool> predicate)
    {
        (Conditions ??= []).Add(predicate);
        return this;
    }

    public bool InvokeConditions(T item)
    {
        for (var i = 0; i < Conditions?.Count; i++)
        {
            if (!Conditions[i](item))
                return false;
        }

        return true;
    }

    internal bool Accepts(T item) => Ignoring?.Contains(item) != true && InvokeConditions(item);
}
