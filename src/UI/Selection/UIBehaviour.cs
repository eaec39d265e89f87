using Tarnhold.Engine.Interface;

namespace Tarnhold.UI.Selection;

/// <summary>An element that goes out of sight and out of the pointer's way without being deactivated.</summary>
[OnCanvas]
public class UIBehaviour : Component
{
    public CanvasGroup Group => field ??= GetComponent<CanvasGroup>() ?? SceneObject.AddComponent<CanvasGroup>();

    public void SetActive(bool isActive)
    {
        Group.Alpha = isActive ? 1 : 0;
        Group.BlocksPointer = isActive;
    }
}
