/*
 * Reports pointer events on a tab to callbacks and passes a click on to its group, which answers
 * by calling Select or Deselect here. The group hands over itself and the index through Init. That
 * has to come before selecting or clicking, since both go through the group.
 */
using Tarnhold.Engine.Input;
using Tarnhold.Engine.Interface;

namespace Tarnhold.UI.Tabs;

/// <summary>One tab of a <see cref="TabGroup"/>. The image on its object takes the group's colours.</summary>
[OnCanvas]
public sealed class TabButton : Component, IPointerEnterHandler, IPointerExitHandler, IPointerClickHandler
{
    [Serialized] private CallbackList _onTabEnter = new();
    [Serialized] private CallbackList _onTabExit = new();
    [Serialized] private CallbackList _onTabSelected = new();
    [Serialized] private CallbackList _onTabDeselected = new();

    private TabGroup? _tabGroup;
    private bool _isSelected;

    public int Index { get; private set; }

    /// <summary>
    /// Looked up at first use, because the group already colours its buttons while it is itself
    /// being created.
    /// </summary>
    public Image Background => field ??= SceneObject.RequireComponent<Image>();

    private TabGroup Group => _tabGroup ?? throw new InvalidOperationException($"{this} is in no group.");

    public void Init(TabGroup group, int index) => (_tabGroup, Index) = (group, index);

    public void Select()
    {
        SetColor(Group.TabActiveColor);
        _isSelected = true;
        _onTabSelected.Invoke();
    }

    public void Deselect()
    {
        SetColor(Group.TabIdleColor);
        _isSelected = false;
        _onTabDeselected.Invoke();
    }

    public void SetColor(Color color) => Background.Color = color;

    public void OnPointerEnter(PointerEvent pointer) => _onTabEnter.Invoke();

    public void OnPointerExit(PointerEvent pointer)
    {
        // Leaving the selected tab runs no exit callbacks, so they cannot undo what the selection
        // shows.
        if (!_isSelected)
            _onTabExit.Invoke();
    }

    public void OnPointerClick(PointerEvent pointer) => Group.OnTabSelected(this);
}
