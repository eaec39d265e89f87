using Tarnhold.UI.Roots;

namespace Tarnhold.UI.Selection;

/// <summary>Keeps one of many selected.</summary>
public interface ISelectionContext<in T> where T : class
{
    void Select(T item);

    void Deselect(T? item);
}

/// <summary>
/// Selecting an item deselects the one before, even when that is the same. Deselecting does not make it forget.
/// </summary>
public abstract class SelectionContext<T> : Component, ISelectionContext<T> where T : Component
{
    /// <summary>The item that was selected last; content may name one to begin with.</summary>
    public T? PreviousSelected;

    public void Select(T item)
    {
        Deselect(PreviousSelected);
        ShowSelected(item);
        PreviousSelected = item;
    }

    public void Deselect(T? item)
    {
        if (item.Exists())
            ShowDeselected(item);
    }

    protected abstract void ShowSelected(T item);

    protected abstract void ShowDeselected(T item);
}

/// <summary>Keeps one of several roots shown.</summary>
public sealed class RootSelectionContext : SelectionContext<RootBehavior>
{
    protected override void ShowSelected(RootBehavior item) => item.Show();

    protected override void ShowDeselected(RootBehavior item) => item.Hide();
}
