using Tarnhold.Engine.Rendering;

namespace Tarnhold.App.Levels;

/// <summary>The extension that adds an object to the scene for as long as its level lasts.</summary>
public sealed class Background : ILevelExtensionData
{
    public SceneObject Template = null!;

    private SceneObject? _instance;

    public void Apply() => _instance = Template.Instantiate();

    public void Clear() => _instance?.Destroy();
}

/// <summary>The extension that sets the active scene's fog, which stays until another sets it.</summary>
public sealed class Fog : ILevelExtensionData
{
    public bool IsEnable;
    public Color Color;
    public float StartDistance;
    public float EndDistance;

    public void Apply() => Atmosphere.OfActiveScene.Fog = new LinearFog(IsEnable, Color, StartDistance, EndDistance);

    public void Clear()
    {
    }
}

/// <summary>The extension that sets the sky, which stays until another sets it.</summary>
public sealed class Skybox : ILevelExtensionData
{
    public SkyMaterial? Material;

    /// <summary>A sky of the main camera's own would hide the scene's, so then that is the one to set.</summary>
    public void Apply()
    {
        if (Camera.Main?.GetComponent<CameraSky>() is { Enabled: true } cameraSky)
            cameraSky.Material = Material;
        else
            Atmosphere.OfActiveScene.Sky = Material;
    }

    public void Clear()
    {
    }
}
