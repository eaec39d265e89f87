using Tarnhold.Engine.Rendering;

namespace Tarnhold.Tutorial.Pointers;

/// <summary>
/// A pointer that sits on its target every frame: an interface element, or a point of the world on screen.
/// </summary>
public sealed class TutorialSetPosition : Component
{
    private bool _convertToScreen;
    private Camera? _camera;

    public Transform? Target { get; set; }

    public void SetPosition(Transform target)
    {
        Target = target;
        _convertToScreen = false;
        Follow();
    }

    public void SetPositionWorld(Transform target)
    {
        Target = target;
        _convertToScreen = true;
        Follow();
    }

    protected override void WhenEnabled() => Follow();

    protected override void EachFrame() => Follow();

    // A destroyed target leaves the pointer where it last was.
    private void Follow()
    {
        if (!Target.Exists() || !IsActiveAndEnabled)
            return;

        if (!_convertToScreen)
        {
            Transform.Position = Target.Position;
            return;
        }

        if ((_camera ??= Camera.Main) is { } camera)
            Transform.Position = camera.WorldToScreenPoint(Target.Position) with { Z = 0 };
    }
}
