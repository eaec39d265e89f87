namespace Tarnhold.UI.Selection;

/// <summary>One choice under the nearest <see cref="SelectionContext"/> above it.</summary>
public sealed class SelectionItem : UIBehaviour
{
    public CallbackList Selected = new();
    public CallbackList Deselected = new();

    private SelectionContext? _context;

    public void Select() => _context?.Select(this);

    protected override void WhenCreated()
    {
        _context = SceneObject.GetComponentInParent<SelectionContext>();
        if (_context is null)
            Log.Warning("у выбераемого айтема нету контекста", this);
    }
}

/// <summary>Keeps one of the <see cref="SelectionItem"/>s beneath it selected.</summary>
public sealed class SelectionContext : SelectionContext<SelectionItem>
{
    public SelectionItem? PreviewSelected => PreviousSelected;

    protected override void ShowSelected(SelectionItem item) => item.Selected.Invoke();

    protected override void ShowDeselected(SelectionItem item) => item.Deselected.Invoke();
}
