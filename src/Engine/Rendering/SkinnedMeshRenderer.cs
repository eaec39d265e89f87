using Tarnhold.Engine.Models;
using Tarnhold.Engine.Models.Pieces;

namespace Tarnhold.Engine.Rendering;

/// <summary>
/// Shows a model whose pieces follow bones. The pose in which it was modelled belongs to the model, so any model for
/// the same skeleton can be swapped in at any moment, whatever the bones are doing.
/// </summary>
public sealed class SkinnedMeshRenderer : MeshRendererBase
{
    [Serialized] private Transform? _root;

    private MeshBone[]? _boundFor;
    private Transform?[] _bones = [];

    /// <summary>
    /// Bones are looked for under this; without it, under the nearest object from here up that has them.
    /// </summary>
    public Transform? Root
    {
        get => _root;
        set => (_root, _boundFor) = (value, null);
    }

    public override Bounds Bounds
    {
        get
        {
            if (Mesh?.Data is not { Bones: { Length: > 0 } bones } data)
                return base.Bounds;

            Span<Matrix4x4> pose = stackalloc Matrix4x4[bones.Length + 1];
            WritePose(pose);
            var bounds = data.HasLooseVertices ? base.Bounds : bones[0].Bounds.Transformed(pose[1]);
            for (var i = 0; i < bones.Length; i++)
                bounds = bounds.Including(bones[i].Bounds.Transformed(pose[i + 1]));
            return bounds;
        }
    }

    /// <summary>Pieces whose bone is missing stay where they were modelled.</summary>
    public override void WritePose(Span<Matrix4x4> pose)
    {
        base.WritePose(pose);
        var bones = Mesh?.Data.Bones ?? [];
        if (bones != _boundFor)
            Bind(bones);
        for (var i = 0; i < bones.Length; i++)
        {
            if (_bones[i] is { } bone)
                pose[i + 1] = bones[i].MeshToBone * bone.LocalToWorld;
        }
    }

    private void Bind(MeshBone[] bones)
    {
        _boundFor = bones;
        if (_bones.Length < bones.Length)
            _bones = new Transform?[bones.Length];
        for (var i = 0; i < bones.Length; i++)
            _bones[i] = _root is null ? FindNearest(Transform, bones[i].Name) : Rig.Find(_root, bones[i].Name);

        static Transform? FindNearest(Transform? from, string name) =>
            from is null ? null : Rig.Find(from, name) ?? FindNearest(from.Parent, name);
    }
}
