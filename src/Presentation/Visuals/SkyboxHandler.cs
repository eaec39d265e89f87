using Tarnhold.Engine.Rendering;

namespace Tarnhold.Presentation.Visuals;

/// <summary>Gives a camera a copy of a sky, which can then be changed without touching the shared one.</summary>
public sealed class SkyboxHandler : Component
{
    [Serialized] private CameraSky _skybox = null!;

    /// <summary>What the handler put on the camera, or found there.</summary>
    public SkyMaterial? Material { get; private set; }

    public void Init(SkyParameters parameters)
    {
        if (!parameters.Enabled)
            return;

        SetMaterial(parameters.Material);
        Material = _skybox.Material ?? Material;
    }

    public void SetMaterial(SkyMaterial? material)
    {
        if (material.Exists())
            _skybox.Material = Material = material.Copy();
    }
}
