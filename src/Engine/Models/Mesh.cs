using Tarnhold.Engine.Models.Geometry;

namespace Tarnhold.Engine.Models;

/// <summary>
/// Coloured triangles. The arrays are the mesh's own: after changing one in place, assign it again so that bounds and
/// picture follow. To change a mesh that others share, <see cref="Clone"/> it first.
/// </summary>
public class Mesh : Asset
{
    private static readonly RunLocal<Mesh> SharedCube = Primitive("Cube", () => Solids.Box(Vector3.One, 0, 1));
    private static readonly RunLocal<Mesh> SharedSphere = Primitive("Sphere", () => Solids.Ball(Vector3.One, 16));
    private static readonly RunLocal<Mesh> SharedCapsule = Primitive("Capsule", () => Solids.Capsule(1, 2, 16));
    private static readonly RunLocal<Mesh> SharedCylinder = Primitive("Cylinder", () => Solids.Cylinder(1, 2, 0, 16));
    private static readonly RunLocal<Mesh> SharedPlane = Primitive("Plane", () => Solids.Plane(new(10), 10, 10));

    private MeshData? _data;
    private Bounds? _bounds;

    /// <summary>1 on every side.</summary>
    public static Mesh Cube => SharedCube.Value;

    /// <summary>1 across.</summary>
    public static Mesh Sphere => SharedSphere.Value;

    /// <summary>1 across and 2 high.</summary>
    public static Mesh Capsule => SharedCapsule.Value;

    /// <inheritdoc cref="Capsule"/>
    public static Mesh Cylinder => SharedCylinder.Value;

    /// <summary>10 by 10, facing up.</summary>
    public static Mesh Plane => SharedPlane.Value;

    public MeshData Data
    {
        get => _data ??= Build();
        set
        {
            _data = value;
            MarkChanged();
        }
    }

    /// <summary>Differs from its last reading whenever the mesh has changed since.</summary>
    public int Version { get; private set; }

    /// <summary>Whether the triangles are in memory.</summary>
    public bool IsBuilt => _data is not null;

    public Vector3[] Vertices
    {
        get => Data.Vertices;
        set => Data = value == Data.Vertices ? Data : Data with { Vertices = value };
    }

    public Vector3[] Normals
    {
        get => Data.Normals;
        set => Data = value == Data.Normals ? Data : Data with { Normals = value };
    }

    public Color[] Colors
    {
        get => Data.Colors;
        set => Data = value == Data.Colors ? Data : Data with { Colors = value };
    }

    /// <inheritdoc cref="MeshData.Triangles"/>
    public int[] Triangles
    {
        get => Data.Triangles;
        set => Data = value == Data.Triangles ? Data : Data with { Triangles = value };
    }

    public int TriangleCount => Triangles.Length / 3;

    /// <summary>Always round the present vertices.</summary>
    public Bounds Bounds => _bounds ??= Bounds.Around(Vertices);

    public void Clear() => Data = new MeshData();

    /// <summary>A mesh of the same shape that can be changed without touching this one.</summary>
    public Mesh Clone() => new()
    {
        Name = Name,
        Data = Data with
        {
            Vertices = [.. Vertices],
            Normals = [.. Normals],
            Colors = [.. Colors],
            Triangles = [.. Triangles],
        },
    };

    /// <summary>Gives each vertex the mean direction of its triangles, the larger ones counting more.</summary>
    public void RecalculateNormals()
    {
        var (vertices, triangles) = (Vertices, Triangles);
        var normals = Normals.Length == vertices.Length ? Normals : new Vector3[vertices.Length];
        Array.Clear(normals);
        for (var i = 0; i + 2 < triangles.Length; i += 3)
        {
            var (a, b, c) = (triangles[i], triangles[i + 1], triangles[i + 2]);
            var facing = Vector3.Cross(vertices[b] - vertices[a], vertices[c] - vertices[a]);
            normals[a] += facing;
            normals[b] += facing;
            normals[c] += facing;
        }

        foreach (ref var normal in normals.AsSpan())
            normal = Shell.Direction(normal);
        Normals = normals;
    }

    /// <summary>Forgets triangles that can be made again, which those that code has changed cannot.</summary>
    internal void ReleaseData()
    {
        if (Version == 0)
            _data = null;
    }

    /// <summary>Takes triangles built elsewhere as if they had been built here, unless some are in memory already.</summary>
    private protected void KeepBuilt(MeshData data) => _data ??= data;

    /// <summary>
    /// Makes the triangles when they are first asked for, which a game without a window may never do.
    /// </summary>
    protected virtual MeshData Build() => new();

    private static RunLocal<Mesh> Primitive(string name, Func<Shell> shape) =>
        new(() => new Mesh { Name = name, Data = shape().Smooth() });

    private void MarkChanged()
    {
        _bounds = null;
        Version++;
    }
}
