/*
 * Draws a mesh as a surface and, where asked, as a welded hull that forms its outline. Begin sets
 * the depth and blend state that the paint methods rely on. Each paint then runs Prepare, which
 * fills the pose and slot arrays for that one draw, uploads the triangles again if the mesh's
 * version differs, and calls Use to hand the arrays to a shader. The arrays and the packer are
 * shared between draws, so a draw's data must be sent before the next is prepared. Culling is
 * switched off again after each paint.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Tarnhold.Engine.Models;
using Tarnhold.Engine.Rendering;

namespace Tarnhold.Desktop.Graphics.World;

/// <summary>Draws meshes and their outlines in the view that <see cref="WorldPrograms"/> was last given.</summary>
internal sealed class MeshPainter(GL gl, WorldPrograms programs) : IDisposable
{
    private readonly MeshPacker _packer = new();
    private readonly Residents<Mesh, GpuTriangles> _surfaces = new(_ => new GpuTriangles(gl));
    private readonly Residents<Mesh, GpuTriangles> _hulls = new(_ => new GpuTriangles(gl));
    /// <summary>
    /// Entry 0 is the placement of the mesh itself and bones follow from 1, so a skinned mesh may
    /// have at most MaxBones - 1 bones, or slicing the array throws.
    /// </summary>
    private readonly Matrix4x4[] _pose = new Matrix4x4[MeshData.MaxBones];
    private readonly Vector4[] _poseRows = new Vector4[MeshData.MaxBones * 3];
    /// <summary>
    /// Entry 0 is never written and stays zero; the mesh's first named slot is entry 1.
    /// </summary>
    private readonly Vector4[] _slots = new Vector4[MeshData.MaxSlots];

    public int ResidentCount => _surfaces.Count + _hulls.Count;

    /// <summary>Sets the state that all drawing in the world starts from: solid, and tested against depth.</summary>
    public void Begin()
    {
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        // Clearing depth obeys this mask, and painting a view leaves it off, so the next view must
        // call Begin before it clears.
        gl.DepthMask(true);
        gl.Disable(EnableCap.Blend);
        // Suits premultiplied colours: a source alpha of 1 replaces what is there, and an alpha of
        // 0 adds to it.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    /// <summary>The outline comes second, so that the depth test rejects most of it unpainted.</summary>
    public void Paint(in MeshDraw draw)
    {
        PaintSurface(draw);
        PaintOutline(draw);
    }

    public void PaintSurface(in MeshDraw draw)
    {
        var (features, bones) = Prepare(draw);
        PaintSurface(draw, features, bones);
        gl.Disable(EnableCap.CullFace);
    }

    /// <summary>Does nothing for a mesh without an outline.</summary>
    public void PaintOutline(in MeshDraw draw)
    {
        // Blended draws reach this through Paint, and end here before any state is touched.
        if (draw is not { OutlineWidth: > 0, Blend: Blend.Opaque })
            return;

        // Prepared afresh, since other meshes may have been painted since this one's surface and
        // overwritten the shared arrays.
        var (features, bones) = Prepare(draw);
        PaintOutline(draw, features, bones);
        gl.Disable(EnableCap.CullFace);
    }

    public void EndFrame()
    {
        _surfaces.EndFrame();
        _hulls.EndFrame();
    }

    public void Dispose()
    {
        _surfaces.Dispose();
        _hulls.Dispose();
    }

    /// <returns>The shader's switches that the mesh asks for, and the number of placements written.</returns>
    private (Features, int) Prepare(in MeshDraw draw)
    {
        var features = (draw.Skin is null ? 0 : Features.Skinned) | (WriteSlots(draw) ? Features.Recolored : 0);
        // A mirroring placement, such as a scale of -1 on one axis, has a negative determinant and
        // reverses the winding of each triangle. Without the switch, culling would remove the
        // wrong side.
        gl.FrontFace(draw.Placement.GetDeterminant() < 0 ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        return (features, WritePose(draw));
    }

    private void PaintSurface(in MeshDraw draw, Features features, int bones)
    {
        var surface = _surfaces[draw.Mesh];
        if (surface.Version != draw.Mesh.Version)
        {
            // The packer's lists are overwritten by the next pack, so the upload follows at once.
            _packer.PackSurface(draw.Mesh.Data);
            Upload(surface, draw.Mesh);
        }

        // A mesh without a material gets Gloss, which agrees with the rim of 1 that Use falls back
        // on.
        features |= (programs.HasSpot ? Features.Spot : 0) | (draw.IsBlended ? Features.Blended : 0)
            | (draw.Material is { Rim: 0 } ? 0 : Features.Gloss)
            | (draw.Material is { TwoSided: true } ? Features.Sheet : 0);
        var program = Use("WorldSurface", features, draw, bones);
        program.Set("flash", draw.Flash.Rgba);
        program.Set("cover", draw.Blend == Blend.Additive ? 0f : 1f);
        if (draw.Material is not { TwoSided: true })
            Cull(TriangleFace.Back);

        // With its depth laid down first, a fading figure does not show the pieces inside it.
        if (draw.IsFading)
        {
            // Only depth is written in the first pass. The second then paints just the nearest
            // layer, which passes because the depth test accepts equal depths. Depth writing is
            // left off, as the blended pass has it.
            gl.DepthMask(true);
            gl.ColorMask(false, false, false, false);
            surface.Draw();
            gl.ColorMask(true, true, true, true);
            gl.DepthMask(false);
        }

        surface.Draw();
    }

    private void PaintOutline(in MeshDraw draw, Features features, int bones)
    {
        var hull = _hulls[draw.Mesh];
        if (hull.Version != draw.Mesh.Version)
        {
            _packer.PackHull(draw.Mesh.Data);
            Upload(hull, draw.Mesh);
        }

        var program = Use("WorldHull", features, draw, bones);
        program.Set("width", draw.OutlineWidth);
        program.Set("ink", draw.OutlineColor.Rgba);
        // With the near side of the blown-up shell culled, only its far side is left, showing as a
        // rim around the surface.
        Cull(TriangleFace.Front);
        hull.Draw();
    }

    private void Upload(GpuTriangles triangles, Mesh mesh)
    {
        triangles.Upload(_packer.Vertices, _packer.Triangles);
        // Set after the upload, so that an upload that throws is tried again at the next paint.
        triangles.Version = mesh.Version;
    }

    private void Cull(TriangleFace face)
    {
        gl.Enable(EnableCap.CullFace);
        gl.CullFace(face);
    }

    private ShaderProgram Use(string shader, Features features, in MeshDraw draw, int bones)
    {
        var program = programs.Use(shader, features);
        var material = draw.Material;
        program.Set("tint", draw.Tint.Rgba);
        var fog = material is { Fog: false } ? 0 : 1;
        program.Set("material", new Vector3(material?.Glow ?? 0, material?.Rim ?? 1, fog));
        // Sends only the rows this draw wrote: three vectors for each placement.
        gl.Uniform4(program.Location("pose"), MemoryMarshal.Cast<Vector4, float>(_poseRows.AsSpan(0, bones * 3)));
        if ((features & Features.Recolored) != 0)
            gl.Uniform4(program.Location("slots"), MemoryMarshal.Cast<Vector4, float>(_slots));
        return program;
    }

    /// <returns>The number of placements written.</returns>
    private int WritePose(in MeshDraw draw)
    {
        // A mesh with 20 bones takes 21 placements, or 63 rows; one without a skin takes a single
        // placement.
        var count = draw.Skin is null ? 1 : draw.Mesh.Data.Bones.Length + 1;
        _pose[0] = draw.Placement;
        draw.Skin?.WritePose(_pose.AsSpan(0, count));
        for (var i = 0; i < count; i++)
        {
            // Transposing moves the translation into the last component of the first three rows.
            // The fourth row of an affine placement is then 0, 0, 0, 1 and need not be sent.
            var rows = Matrix4x4.Transpose(_pose[i]);
            (_poseRows[i * 3], _poseRows[i * 3 + 1], _poseRows[i * 3 + 2]) = (rows.X, rows.Y, rows.Z);
        }

        return count;
    }

    /// <returns>Whether any colour is replaced.</returns>
    private bool WriteSlots(in MeshDraw draw)
    {
        if (draw.Colors is not { Count: > 0 } colors)
            return false;

        // A last component of 1 marks a slot as replaced. Names without a colour are zeroed, or
        // they would keep the colour of a mesh painted earlier.
        var names = draw.Mesh.Data.Slots;
        for (var i = 0; i < names.Length; i++)
            _slots[i + 1] = colors.TryGetValue(names[i], out var color) ? new Vector4(color.Rgb, 1) : Vector4.Zero;
        return true;
    }
}
