using Tarnhold.Engine.Interface;

namespace Tarnhold.UI.Widgets;

/// <summary>
/// For a scene shown over the running game that needs the whole screen: while it is enabled, the canvases of the other
/// scenes are hidden and take no pointer; they come back when it goes.
/// </summary>
public sealed class ScreenTakeover : Component
{
    private readonly List<Canvas> _hidden = [];

    protected override void WhenEnabled()
    {
        foreach (var canvas in SceneManager.FindAll<Canvas>(includeInactive: true))
        {
            if (canvas is { IsRoot: true, Enabled: true } && canvas.SceneObject.Scene != SceneObject.Scene)
            {
                canvas.Enabled = false;
                _hidden.Add(canvas);
            }
        }
    }

    protected override void WhenDisabled()
    {
        foreach (var canvas in _hidden)
        {
            if (canvas.Exists())
                canvas.Enabled = true;
        }

        _hidden.Clear();
    }
}
