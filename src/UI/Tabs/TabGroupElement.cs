using Tarnhold.UI.Roots;

namespace Tarnhold.UI.Tabs;

/// <summary>The panel that belongs to one tab.</summary>
public sealed class TabGroupElement : Component
{
    [Serialized] private RootProvider _root = null!;

    public void Show() => _root.TryShow();

    public void Hide() => _root.TryHide();
}
