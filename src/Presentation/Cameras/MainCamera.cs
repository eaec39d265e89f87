using Tarnhold.Engine.Rendering;

namespace Tarnhold.Presentation.Cameras;

/// <summary>The main camera for a component that is being created, when its scene's own is not enabled yet.</summary>
internal static class MainCamera
{
    public static Camera? Find()
    {
        if (Camera.Main is { SceneObject.Tag: Camera.MainTag } tagged)
            return tagged;

        var cameras = SceneManager.FindAll<Camera>().FindAll(camera => camera.Enabled);
        return cameras.Find(camera => camera.SceneObject.Tag == Camera.MainTag) ?? cameras.FirstOrDefault();
    }
}
