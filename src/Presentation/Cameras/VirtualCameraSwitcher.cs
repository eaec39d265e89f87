/*
 * Resets its cameras on creation, makes the start camera live on start, then hands each change to
 * the switch mode and remembers the camera chosen.
 */
using Tarnhold.Engine.Cameras;

namespace Tarnhold.Presentation.Cameras;

/// <summary>Goes round a list of virtual cameras.</summary>
public sealed class VirtualCameraSwitcher : Component
{
    [Serialized] private IVirtualCameraSwitchMode _type = new PriorityCameraSwitchMode();
    [Serialized] private VirtualCamera _startCamera = null!;
    [Serialized] private List<VirtualCamera> _cameras = [];

    private VirtualCamera? _current;

    public void ChangeCamera(VirtualCamera newActiveCamera)
    {
        _type.Switch(_current.Exists() ? _current : _startCamera, newActiveCamera);
        _current = newActiveCamera;
    }

    public void SetNext()
    {
        // Without a current camera, index 0 counts as already shown. After the last of three, 3
        // wraps to 0; a camera outside the list gives -1 + 1, the first.
        var next = _current.Exists() ? _cameras.IndexOf(_current) + 1 : 1;
        if (_cameras.Count > 0)
            ChangeCamera(_cameras[next < _cameras.Count ? next : 0]);
    }

    /// <summary>Takes every virtual camera under this object, to be switched by priority.</summary>
    public void Reset()
    {
        _type = new PriorityCameraSwitchMode();
        _cameras = SceneObject.GetComponentsInChildren<VirtualCamera>(includeInactive: true);
    }

    protected override void WhenCreated() => _cameras.ForEach(_type.Reset);

    /// <summary>
    /// The start camera is switched with itself here: its priority ends unchanged, or its object
    /// ends active.
    /// </summary>
    protected override void WhenStarted() => ChangeCamera(_startCamera);
}
