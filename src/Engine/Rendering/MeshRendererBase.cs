using Tarnhold.Engine.Models;

namespace Tarnhold.Engine.Rendering;

/// <summary>
/// Shows a mesh. The first material paints it, and the last one that has an outline draws that; with no material the
/// mesh shows its own colours.
/// </summary>
public abstract class MeshRendererBase : Staged<MeshRendererBase>
{
    private Mesh? _ownMesh;
    private Material? _ownMaterial;

    /// <summary>The moment for work that only the eye needs. It may come several times in a frame, or never.</summary>
    public event Action? AboutToBeDrawn;

    /// <summary>Shared with whoever else shows it. With none, nothing is drawn.</summary>
    [Serialized] public Mesh? Mesh { get; set; }

    [Serialized] public Material[] Materials { get; set; } = [];

    /// <summary>Multiplies this object's colours; an opacity below 1 fades it.</summary>
    [Serialized] public Color Tint { get; set; } = Color.White;

    /// <summary>Laid over the lit object, as strongly as it is opaque: the flash of a hit.</summary>
    [Serialized] public Color Flash { get; set; }

    /// <summary>The first of <see cref="Materials"/>, shared with whoever else uses it.</summary>
    public Material? Material
    {
        get => Materials.Length > 0 ? Materials[0] : null;
        set => Materials = value is null ? [] : [value, .. Materials.Skip(1)];
    }

    /// <summary>Replaces the first material, once, by a copy that is this renderer's alone.</summary>
    public Material OwnMaterial => _ownMaterial is not null && _ownMaterial == Material
        ? _ownMaterial
        : Material = _ownMaterial = Material?.Copy() ?? new Material();

    /// <summary>Replaces the mesh, once, by a copy that is this renderer's alone.</summary>
    public Mesh OwnMesh => _ownMesh is not null && _ownMesh == Mesh
        ? _ownMesh
        : Mesh = _ownMesh = Mesh?.Clone() ?? new Mesh();

    /// <summary>The box along the world's axes that holds the mesh as it now stands.</summary>
    public virtual Bounds Bounds => (Mesh?.Bounds ?? default).Transformed(Transform.LocalToWorld);

    /// <summary>Whether some camera has it in view. Worked out on asking, so it also holds without a window.</summary>
    public bool IsVisible
    {
        get
        {
            if (!IsActiveAndEnabled || Mesh is null)
                return false;

            foreach (var camera in Stage.All<Camera>())
            {
                if (camera.CullingMask.Contains(SceneObject.Layer) && camera.Frustum.Touches(Bounds))
                    return true;
            }

            return false;
        }
    }

    /// <summary>The enabled effect that overrules the materials' outline, if any.</summary>
    public OutlineEffect? OutlineEffect { get; internal set; }

    /// <summary>For whoever is about to draw it.</summary>
    public void PrepareToDraw() => AboutToBeDrawn?.Invoke();

    /// <summary>Writes the way into the world for the vertices without a bone, then for those of each bone.</summary>
    /// <param name="pose">One longer than the mesh's bones.</param>
    public virtual void WritePose(Span<Matrix4x4> pose) => pose.Fill(Transform.LocalToWorld);
}

/// <summary>Shows a mesh that moves as one with its object.</summary>
public sealed class MeshRenderer : MeshRendererBase;
