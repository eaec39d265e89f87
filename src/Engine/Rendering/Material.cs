namespace Tarnhold.Engine.Rendering;

/// <summary>How a surface joins what is behind it.</summary>
public enum Blend
{
    /// <summary>Hides it, unless the tint has lost some of its opacity.</summary>
    Opaque,
    Transparent,
    Additive,
}

/// <summary>
/// How a mesh is painted, on top of its own colours. Materials are shared: change a renderer's
/// <see cref="MeshRendererBase.Tint"/> or <see cref="MeshRendererBase.OwnMaterial"/> to change one object.
/// </summary>
public sealed class Material : Asset
{
    /// <summary>Multiplies the mesh's colours. An opacity below 1 makes any material transparent.</summary>
    [Serialized] public Color Color { get; set; } = Color.White;

    /// <summary>Replaces the colours that a model names; names that a model does not have are passed over.</summary>
    [Serialized] public Dictionary<string, Color> Colors { get; private set; } = [];

    /// <summary>From 0, lit, to 1, as bright as its colours in any light.</summary>
    [Serialized] public float Glow { get; set; }

    [Serialized] public Blend Blend { get; set; }

    /// <summary>For sheets such as capes.</summary>
    [Serialized] public bool TwoSided { get; set; }

    [Serialized] public bool Fog { get; set; } = true;

    /// <summary>The strength of the light along edges that turn away from the eye. Ground wants none.</summary>
    [Serialized] public float Rim { get; set; } = 1;

    /// <summary>The width of the line round the mesh, in world units; 0 for none.</summary>
    [Serialized] public float Outline { get; set; }

    /// <summary>Its opacity blends from a dark tone of the mesh's own colours to this one.</summary>
    [Serialized] public Color OutlineColor { get; set; } = new(0.14f, 0.1f, 0.23f, 0.6f);
}
