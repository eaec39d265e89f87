namespace Tarnhold.Engine.Models;

/// <summary>
/// What a <see cref="Mesh"/> is made of. A list that is shorter than the vertices counts as defaults.
/// </summary>
public sealed record MeshData
{
    /// <summary>The most bones in one mesh, counting the place of the vertices that have none.</summary>
    public const int MaxBones = 32;

    /// <summary>The most colour slots in one mesh, counting the place of the vertices that have none.</summary>
    public const int MaxSlots = 16;

    public Vector3[] Vertices { get; init; } = [];

    public Vector3[] Normals { get; init; } = [];

    public Color[] Colors { get; init; } = [];

    public VertexFinish[] Finishes { get; init; } = [];

    /// <summary>Three vertex numbers each, clockwise as seen from outside.</summary>
    public int[] Triangles { get; init; } = [];

    public MeshBone[] Bones { get; init; } = [];

    /// <summary>Whether any vertex follows no bone.</summary>
    public bool HasLooseVertices { get; init; } = true;

    /// <summary>The names of the colours that a material may replace.</summary>
    public string[] Slots { get; init; } = [];

    /// <summary>Soft shadows that lie under parts of the mesh: their middles, and their sizes in x and z.</summary>
    public Bounds[] Shadows { get; init; } = [];
}

/// <summary>How a vertex moves and is lit. The default is plain, outlined and bound to nothing.</summary>
/// <param name="Bone">One more than its place in <see cref="MeshData.Bones"/>; 0 for none.</param>
/// <param name="Slot">One more than its place in <see cref="MeshData.Slots"/>; 0 for none.</param>
/// <param name="Tone">What a colour that replaces the slot's is multiplied by.</param>
/// <param name="Glow">From 0, lit, to 1, as bright as its colour in any light.</param>
/// <param name="Shine">From 0, matt, to 1, polished metal.</param>
/// <param name="SkipsOutline">Keeps its triangles out of the outline.</param>
public readonly record struct VertexFinish(
    byte Bone, byte Slot, float Tone, float Glow, float Shine, bool SkipsOutline);

/// <summary>A bone that vertices follow.</summary>
/// <param name="Name">The name of its object in a skeleton.</param>
/// <param name="MeshToBone">From the mesh's space into the bone's, in the pose in which the mesh was modelled.</param>
/// <param name="Bounds">Round its vertices, in the mesh's space.</param>
public readonly record struct MeshBone(string Name, Matrix4x4 MeshToBone, Bounds Bounds);
