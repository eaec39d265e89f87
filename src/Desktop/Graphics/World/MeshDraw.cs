/*
 * Collects a mesh's placement, colours, tint and outline into one value, either set directly or
 * through the two Of methods. The one for renderers starts from the one for a plain mesh and
 * material, then adds pose and flash and lets later sources override the outline.
 */
using Tarnhold.Engine.Models;
using Tarnhold.Engine.Rendering;

namespace Tarnhold.Desktop.Graphics.World;

/// <summary>One mesh with all that decides how it is painted, whether a renderer, a particle or an icon asks.</summary>
internal record struct MeshDraw(Mesh Mesh)
{
    /// <summary>Gives the pose. Without one, <see cref="Placement"/> does.</summary>
    public SkinnedMeshRenderer? Skin { get; init; }

    public Matrix4x4 Placement { get; init; } = Matrix4x4.Identity;

    public Material? Material { get; private init; }

    public Dictionary<string, Color>? Colors { get; init; }

    public Color Tint { get; private init; } = Color.White;

    public Color Flash { get; init; }

    public float OutlineWidth { get; set; }

    public Color OutlineColor { get; set; }

    /// <summary>
    /// A mesh without a material counts as opaque.
    /// </summary>
    public readonly Blend Blend => Material?.Blend ?? Blend.Opaque;

    /// <summary>Solid by nature, but on its way in or out.</summary>
    public readonly bool IsFading => Blend == Blend.Opaque && Tint.A < 1;

    /// <summary>
    /// An opaque material with a tint alpha of 0.5 is fading, so it is blended too; at alpha 1 it
    /// is solid again.
    /// </summary>
    public readonly bool IsBlended => Blend != Blend.Opaque || IsFading;

    public static MeshDraw Of(Mesh mesh, Material? material, in Matrix4x4 placement, Color tint) => new(mesh)
    {
        Material = material,
        Colors = material?.Colors,
        Placement = placement,
        Tint = tint * (material?.Color ?? Color.White),
        OutlineWidth = material?.Outline ?? 0,
        OutlineColor = material?.OutlineColor ?? default,
    };

    public static MeshDraw Of(MeshRendererBase renderer, Mesh mesh)
    {
        // A mesh without bones, or a renderer that is not skinned, leaves Skin null, so Placement
        // gives the pose.
        var draw = Of(mesh, renderer.Material, renderer.Transform.LocalToWorld, renderer.Tint) with
        {
            Skin = mesh.Data.Bones.Length > 0 ? renderer as SkinnedMeshRenderer : null,
            Flash = renderer.Flash,
        };
        // The last material with an outline wins, while those without one leave the earlier choice
        // alone.
        foreach (var material in renderer.Materials)
        {
            if (material is { Outline: > 0 })
                (draw.OutlineWidth, draw.OutlineColor) = (material.Outline, material.OutlineColor);
        }

        // Comes last so that an effect replaces any material's outline, even when its width is
        // zero.
        if (renderer.OutlineEffect is { } effect)
            (draw.OutlineWidth, draw.OutlineColor) = (effect.Width, effect.Color);
        return draw;
    }
}
