using Tarnhold.Engine.Rendering;
using Tarnhold.Foundation.Geometry;
using static Tarnhold.Foundation.Colliders.CubeAddit;
using static Tarnhold.Foundation.Colliders.CubeAddit.CubePivotPoint;

namespace Tarnhold.Foundation.Colliders;

/// <summary>At its start, walls in every child that shows a mesh: two segments a side, one from each corner.</summary>
public sealed class InnerPlanesAroundCollidersGenerator : Component
{
    /// <summary>A hidden wall still blocks.</summary>
    public bool isNeedShowGeneratedMesh;

    /// <summary>Has no bearing on the walls.</summary>
    public LayerMask floorLayerMask;

    /// <summary>The holders of all segments, in the order of their making.</summary>
    public List<SceneObject> colliderObjectsInside = [];

    [Serialized] private float _height = 5;

    /// <summary>Has no bearing on the walls.</summary>
    [Serialized] public float ScaleCoeff { get; private set; } = 0.3f;

    /// <summary>Scales the chosen axes so that something of the present size comes to measure the value.</summary>
    public static void SetObjScaleByMeshSizeInPixels(
        SceneObject obj, Vector3 curObjSize, float value, bool isX = true, bool isY = false, bool isZ = false)
    {
        var factor = new Vector3(value) / curObjSize;
        obj.Transform.LocalScale *= new Vector3(isX ? factor.X : 1, isY ? factor.Y : 1, isZ ? factor.Z : 1);
    }

    /// <summary>Every call adds a further set of walls.</summary>
    public void GenerateAroundColliders()
    {
        foreach (var floor in Transform.Children)
        {
            if (floor.GetComponent<MeshRenderer>()?.Mesh is { } mesh)
                Surround(floor, mesh.Bounds.Extents);
        }
    }

    public SceneObject CreateColliderObj(Transform parent, string namePrefix, params IEnumerable<CubePivotPoint> pivots)
    {
        var holder = CreateCubeWithPivotPos(CreateMultiPivotsByList(pivots));
        holder.Name = namePrefix + "GenCollider";
        holder.Transform.SetParent(parent);
        colliderObjectsInside.Add(holder);
        return holder;
    }

    protected override void WhenStarted() => GenerateAroundColliders();

    private void Surround(Transform floor, Vector3 extents)
    {
        FinishSide(Begin("LeftUp", -1, -1, BACK, RIGHT), Begin("LeftDown", -1, 1, FORWARD, RIGHT), alongZ: true);
        FinishSide(Begin("UpLeft", -1, 1, BACK, LEFT), Begin("UpRight", 1, 1, BACK, RIGHT), alongZ: false);
        FinishSide(Begin("RightUp", 1, -1, BACK, LEFT), Begin("RightDown", 1, 1, FORWARD, LEFT), alongZ: true);
        FinishSide(Begin("DownLeft", -1, -1, FORWARD, LEFT), Begin("DownRight", 1, -1, FORWARD, RIGHT), alongZ: false);

        Transform Begin(string name, int x, int z, CubePivotPoint end, CubePivotPoint side)
        {
            var holder = CreateColliderObj(floor, name, end, side, DOWN).Transform;
            holder.LocalPosition = extents * new Vector3(x, 0, z);
            return holder;
        }
    }

    private void FinishSide(Transform first, Transform second, bool alongZ)
    {
        var length = alongZ ? first.Position.DistanceZ(second.Position) : first.Position.DistanceX(second.Position);
        foreach (var holder in (Transform[])[first, second])
        {
            var cube = holder.SceneObject.GetComponentInChildren<MeshRenderer>()!;
            SetObjScaleByMeshSizeInPixels(
                holder.SceneObject, cube.Mesh!.Bounds.Size, length / 2, isX: !alongZ, isZ: alongZ);
            holder.LocalScale = holder.LocalScale with { Y = _height };
            cube.Enabled = isNeedShowGeneratedMesh;
        }
    }
}
