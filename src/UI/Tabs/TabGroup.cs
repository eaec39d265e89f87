/*
 * Gives each button its position in the array as its index and shows the panel at that index.
 * Clicks, stepping, enabling and starting all end in OnTabSelected, which moves the active tab,
 * recolours the buttons and switches the panels. There may be no active tab; the last selected one
 * is remembered apart, so that enabling can return to it.
 */
namespace Tarnhold.UI.Tabs;

/// <summary>A strip of buttons, each of which shows the panel with its own index and hides the rest.</summary>
public sealed class TabGroup : Component
{
    [Serialized] private TabButton[] _tabButtons = [];
    [Serialized] private TabGroupElement[] _elements = [];
    [Serialized] private Color _tabIdleColor = Color.White;
    [Serialized] private Color _tabActiveColor = Color.Red;
    [Serialized] private bool _isCanBeInactive;

    private TabButton? _activeTab;
    private TabButton? _lastSelectedTab;

    public Color TabIdleColor => _tabIdleColor;

    public Color TabActiveColor => _tabActiveColor;

    public void Init(TabButton[] buttons, TabGroupElement[] panels)
    {
        (_tabButtons, _elements) = (buttons, panels);
        AdoptButtons();
    }

    public void OnTabSelected(TabButton? button)
    {
        _activeTab?.Deselect();
        if (button is null)
            return;

        if (button == _activeTab && _isCanBeInactive)
        {
            // Cleared before the panel hides: should hiding lead to OnPanelClosed, that finds no
            // active tab and returns.
            _activeTab = null;
            button.Deselect();
            _elements[button.Index].Hide();
        }
        else
        {
            _activeTab = _lastSelectedTab = button;
            button.Select();
            ShowOnlyPanel(button.Index);
        }

        // This runs the deselect callbacks of the other buttons at each selection, also of those
        // already idle, so what is wired there must bear repeats.
        foreach (var other in _tabButtons.Where(other => other != _activeTab))
            other.Deselect();
    }

    /// <summary>
    /// With no active tab this gives -1 + 1 = 0, the first; ShowPreviousTab gives 0 - 1 = -1, which
    /// wraps to the last.
    /// </summary>
    public void ShowNextTab() => SelectWrapped((_activeTab?.Index ?? -1) + 1);

    public void ShowPreviousTab() => SelectWrapped((_activeTab?.Index ?? 0) - 1);

    /// <summary>For a panel that has hidden itself: its tab stops being the active one.</summary>
    public void OnPanelClosed(TabGroupElement panel)
    {
        if (_activeTab is null || _elements[_activeTab.Index] != panel)
            return;

        _activeTab.Deselect();
        _activeTab = null;
    }

    protected override void WhenCreated() => AdoptButtons();

    protected override void WhenEnabled()
    {
        if (!_isCanBeInactive && _activeTab is null)
            SelectWrapped(_lastSelectedTab?.Index ?? 0);
    }

    protected override void WhenStarted()
    {
        if (!_isCanBeInactive)
            SelectWrapped(0);
    }

    private void AdoptButtons()
    {
        foreach (var (index, button) in _tabButtons.Index())
        {
            button.Init(this, index);
            button.SetColor(_tabIdleColor);
        }
    }

    private void SelectWrapped(int index)
    {
        // Adding the length keeps the remainder from being negative: of 4 tabs, -1 becomes 3 and 4
        // becomes 0. The check above also keeps an empty strip from dividing by zero.
        if (_tabButtons.Length > 0)
            OnTabSelected(_tabButtons[(index + _tabButtons.Length) % _tabButtons.Length]);
    }

    private void ShowOnlyPanel(int shown)
    {
        foreach (var (index, panel) in _elements.Index())
        {
            if (index == shown)
                panel.Show();
            else
                panel.Hide();
        }
    }
}
