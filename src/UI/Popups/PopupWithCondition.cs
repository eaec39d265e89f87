namespace Tarnhold.UI.Popups;

/// <summary>A popup that knows when it wants to be offered.</summary>
public abstract class PopupWithCondition : Popup
{
    /// <summary>Asked of the template, so it must not rely on anything that a hook sets up.</summary>
    public abstract bool IsOpen { get; }
}
