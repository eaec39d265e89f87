namespace Tarnhold.UI.Selection;

/// <summary>Something that can be chosen.</summary>
public interface ISelectable
{
    void Select();

    void Deselect();
}

/// <summary>Wants to know when something is chosen.</summary>
public interface ISelectionCallbackReceiver
{
    void OnSelected();

    void OnDeselected();
}

/// <summary>A choice that reports to code rather than to content.</summary>
public abstract class SelectableComponent : Component, ISelectable
{
    public event Action? Selected;

    public event Action? Deselected;

    public void Select() => Selected?.Invoke();

    public void Deselect() => Deselected?.Invoke();
}
