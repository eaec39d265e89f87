using Tarnhold.Engine.Rendering;

namespace Tarnhold.UI.Selection.Picking;

/// <summary>Shows which object is selected.</summary>
public interface ISelectionResponse
{
    void OnSelect(Transform selection);

    void OnDeselect(Transform selection);
}

/// <summary>Only writes to the log.</summary>
public sealed class DebugSelectionResponse : Component, ISelectionResponse
{
    public void OnSelect(Transform selection) => Log.Info(selection.Name + " selected");

    public void OnDeselect(Transform selection) => Log.Info(selection.Name + " deselected");
}

/// <summary>Outlines the selected object, if it has an <see cref="OutlineSaver"/>.</summary>
public sealed class OutlineSelectionResponse : Component, ISelectionResponse
{
    public void OnSelect(Transform selection) => selection.GetComponent<OutlineSaver>()?.Outline?.Enabled = true;

    public void OnDeselect(Transform selection) => selection.GetComponent<OutlineSaver>()?.Outline?.Enabled = false;
}

/// <summary>
/// Keeps an object's outline off until it is selected. Unless one is named, it takes the first it finds.
/// </summary>
public sealed class OutlineSaver : Component
{
    public OutlineEffect? Outline;

    protected override void WhenCreated() => Outline ??= SceneObject.GetComponentInChildren<OutlineEffect>();

    protected override void WhenStarted() => Outline?.Enabled = false;
}
