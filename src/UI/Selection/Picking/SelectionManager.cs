/*
 * On the frame a press begins, a ray goes from the provider to the selector, and the selector's
 * answer becomes the current selection. These components are looked up once, at creation. The
 * response hears of the old object's deselection before the new one's selection, and the wired
 * callbacks run last.
 */
using Tarnhold.Engine.Input;

namespace Tarnhold.UI.Selection.Picking;

/// <summary>
/// Selects an object of the world at each press, with the ray provider, selector and response on its own object.
/// </summary>
public sealed class SelectionManager : Component
{
    [Serialized] private SelectionEvents _events = new();

    private IRayProvider _rayProvider = null!;
    private ISelector _selector = null!;
    private ISelectionResponse _selectionResponse = null!;
    private Transform? _currentSelection;

    protected override void WhenCreated()
    {
        _rayProvider = SceneObject.RequireComponent<IRayProvider>();
        _selector = SceneObject.RequireComponent<ISelector>();
        _selectionResponse = SceneObject.RequireComponent<ISelectionResponse>();
    }

    protected override void EachFrame()
    {
        if (!Pointer.WentDown)
            return;

        _selector.Check(_rayProvider.CreateRay());
        var selection = _selector.GetSelection();
        // An old selection that was destroyed since the last press gets no OnDeselect. Pressing
        // the same object again stops in this branch, but a second press on nothing runs the empty
        // callbacks again.
        if (_currentSelection.Exists())
        {
            if (_currentSelection == selection)
                return;
            _selectionResponse.OnDeselect(_currentSelection);
        }

        _currentSelection = selection;
        if (selection is not null)
            _selectionResponse.OnSelect(selection);
        _events.Invoke(isEmpty: selection is null);
    }

    /// <summary>What content can wire to a change of selection.</summary>
    public sealed class SelectionEvents
    {
        [Serialized] private CallbackList _onSelected = new();
        [Serialized] private CallbackList _onSelectionEmpty = new();

        internal void Invoke(bool isEmpty) => (isEmpty ? _onSelectionEmpty : _onSelected).Invoke();
    }
}
