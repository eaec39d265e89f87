using Tarnhold.Engine.Cameras;

namespace Tarnhold.Presentation.Cameras;

/// <summary>How a <see cref="VirtualCameraSwitcher"/> makes one of its cameras the live one.</summary>
public interface IVirtualCameraSwitchMode
{
    void Switch(VirtualCamera current, VirtualCamera newActive);

    void Reset(VirtualCamera camera);
}

/// <summary>Passes a step of priority from one camera to the next.</summary>
public sealed class PriorityCameraSwitchMode : IVirtualCameraSwitchMode
{
    [Serialized] private int _defaultPriority = 10;
    [Serialized] private int _step = 1;

    public void Switch(VirtualCamera current, VirtualCamera newActive)
    {
        current.Priority -= _step;
        newActive.Priority += _step;
    }

    public void Reset(VirtualCamera camera) => camera.Priority = _defaultPriority;
}

/// <summary>Keeps only the live camera's object active.</summary>
public sealed class ObjectToggleCameraSwitchMode : IVirtualCameraSwitchMode
{
    public void Switch(VirtualCamera current, VirtualCamera newActive)
    {
        current.SceneObject.SetActive(false);
        newActive.SceneObject.SetActive(true);
    }

    public void Reset(VirtualCamera camera) => camera.SceneObject.SetActive(false);
}
