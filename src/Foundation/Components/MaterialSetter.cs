using Tarnhold.Engine.Rendering;

namespace Tarnhold.Foundation.Components;

/// <summary>Lets one callback repaint many renderers.</summary>
public sealed class MaterialSetter : Component
{
    [Serialized] private Material? _material;
    [Serialized] private MeshRendererBase[] _renderers = [];

    public void SetMaterial()
    {
        foreach (var renderer in _renderers)
            renderer.Material = _material;
    }

    /// <summary>Takes the renderers on and under this object as the ones to paint.</summary>
    public void Reset() => _renderers = [.. SceneObject.GetComponentsInChildren<MeshRendererBase>()];
}
