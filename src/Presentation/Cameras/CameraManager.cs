/*
 * Registers the first manager created and gives the main camera a brain if it lacks one. Every
 * later call asks that brain for its active camera instead of caching it, and does nothing when
 * there is no brain or no active camera.
 */
using Tarnhold.Engine.Cameras;

namespace Tarnhold.Presentation.Cameras;

/// <summary>Sees to it that the main camera has a brain, and aims and swaps whichever virtual camera is live.</summary>
public sealed class CameraManager : Component
{
    private static readonly RunLocal<CameraManager?> Registered = new();

    public static CameraManager? Instance => Registered.Value;

    [Serialized] public List<VirtualCamera> Cameras { get; private set; } = [];

    public CameraBrain? Brain { get; private set; }

    public void AddCamera(VirtualCamera camera)
    {
        if (!Cameras.Contains(camera))
            Cameras.Add(camera);
    }

    public VirtualCamera? GetActiveCamera() => Brain?.ActiveCamera;

    public void SetFollowTarget(Transform? target) => GetActiveCamera()?.Follow = target;

    public void SetLookAtTarget(Transform? target) => GetActiveCamera()?.LookAt = target;

    /// <summary>
    /// The new camera takes over the active one's priority, which then drops by one: with 10 active
    /// and 3 incoming, they end at 9 and 10.
    /// </summary>
    public void SwitchCamera(VirtualCamera camera)
    {
        if (GetActiveCamera() is not { } active)
            return;

        camera.Priority = active.Priority;
        active.Priority--;
    }

    protected override void WhenCreated()
    {
        if (Instance.Exists())
        {
            SceneObject.Destroy();
            return;
        }

        Registered.Value = this;
        if (MainCamera.Find() is { } camera)
            Brain = camera.GetComponent<CameraBrain>() ?? camera.SceneObject.AddComponent<CameraBrain>();
    }

    protected override void WhenDestroyed()
    {
        // A duplicate that destroyed itself must not clear the first manager's registration.
        if (Instance == this)
            Registered.Value = null;
    }
}
