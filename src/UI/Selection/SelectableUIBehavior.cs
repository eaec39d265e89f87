/*
 * Passes a choice up to the context found above it at creation, which calls back down: first the
 * previous item's Deselected callbacks run, then the new one's Selected.
 */
namespace Tarnhold.UI.Selection;

/// <summary>One choice under the nearest <see cref="UIBehaviorSelectionContext"/> above it.</summary>
public sealed class SelectableUIBehavior : UIBehaviour, ISelectable
{
    public CallbackList Selected = new();
    public CallbackList Deselected = new();

    private UIBehaviorSelectionContext? _context;

    public void Select() => _context?.Select(this);

    /// <summary>
    /// If this item was the last one selected, the context still remembers it afterwards, so the
    /// next Select there runs these Deselected callbacks once more.
    /// </summary>
    public void Deselect() => _context?.Deselect(this);

    protected override void WhenCreated()
    {
        _context = SceneObject.GetComponentInParent<UIBehaviorSelectionContext>();
        if (_context is null)
            Log.Warning("[SelectableUIBehavior] context not found!", this);
    }
}

/// <summary>Keeps one of the <see cref="SelectableUIBehavior"/>s beneath it selected.</summary>
public sealed class UIBehaviorSelectionContext : SelectionContext<SelectableUIBehavior>
{
    protected override void ShowSelected(SelectableUIBehavior item) => item.Selected.Invoke();

    protected override void ShowDeselected(SelectableUIBehavior item) => item.Deselected.Invoke();
}
