using Tarnhold.Engine.Physics;
using Tarnhold.Engine.Rendering;

namespace Tarnhold.Foundation.Grids;

/// <summary>Covers a flat mesh with floors of empty cells, and keeps track of which are blocked or filled.</summary>
public sealed partial class PlaneTransformsGridGenerator : Component, IDebugDrawn
{
    private const float CellRadius = 0.5f;
    private const float ProbeHeight = 2;
    private const float ProbeLength = 3;

    /// <summary>In the order of their making: by floor, then row, then column.</summary>
    public readonly List<InnerCell> innerCells = [];

    public Transform targetPlaneTrans = null!;
    public Transform? targetCellsTransformsHolder;

    /// <summary>Its mesh gives the area to cover.</summary>
    public MeshRenderer targetPlaneMeshFilter = null!;
    public MeshRenderer? targetPlaneMeshRenderer;

    /// <summary>Keeps only the cells that stand over a direct child of <see cref="collidersHolderTrans"/>.</summary>
    public bool isNeedCheckInnerColliders;
    public Transform? collidersHolderTrans;
    public LayerMask collidersLayerMask;

    /// <summary>Extra room for each column, floor and row.</summary>
    public Vector3 cellSpawnOffset;
    [NotSerialized] public Material? targetPlaneMaterial;
    public bool isGenerated;
    public int cellsDensityX = 10;
    public int cellsDensityZ = 10;
    public int floorsCount = 1;
    public float floorsOffset = 0.4f;

    /// <summary>Blocks the cells that come after the first <see cref="initAvailableCellsCount"/>.</summary>
    public bool isHaveBlockedCells;
    public int initAvailableCellsCount = 50;

    /// <summary>Starts a new list of cells; the objects of an earlier one stay in the scene.</summary>
    public void GenerateGrid()
    {
        innerCells.Clear();
        for (var floor = 0; floor < floorsCount; floor++)
        {
            for (var row = 0; row < cellsDensityZ; row++)
            {
                for (var col = 0; col < cellsDensityX; col++)
                    AddCellIfSupported(floor, row, col);
            }
        }

        isGenerated = true;
    }

    /// <summary>Generates the grid once the scene around it has had two frames to take shape.</summary>
    public IEnumerator<Wait> StartGridGeneration()
    {
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
        GenerateGrid();
    }

    /// <summary>
    /// Unblocked cells, newest first: the empty ones, or else the filled ones. The newest cell is always looked at, so
    /// even a count of 0 may give one.
    /// </summary>
    public List<InnerCell> GetCellsFromTopInCount(int count, bool onlyEmpty)
    {
        List<InnerCell> found = [];
        foreach (var cell in Enumerable.Reverse(innerCells))
        {
            if (!cell.isBlocked && cell.GetIsEmpty() == onlyEmpty)
                found.Add(cell);
            if (found.Count >= count)
                break;
        }

        return found;
    }

    public List<InnerCell> GetCellsWithRow(int row) => innerCells.FindAll(cell => cell.row == row);

    /// <summary>On the lowest floor that has it.</summary>
    public InnerCell? GetCellWithColInRow(int row, int col) =>
        innerCells.Find(cell => cell.row == row && cell.col == col);

    /// <summary>The first cell of that floor.</summary>
    public InnerCell? GetCellsWithFloor(int floor) => innerCells.Find(cell => cell.floorNum == floor);

    public int GetFilledCellsCount() => innerCells.Count(cell => !cell.isBlocked && !cell.GetIsEmpty());

    public int GetUnlockedCellsCount() => innerCells.Count(cell => !cell.isBlocked);

    public void UnlockCellsInCount(int count)
    {
        foreach (var cell in innerCells.Skip(GetUnlockedCellsCount()).Take(count))
            cell.SetIsBlocked(false);
    }

    public bool GetIsFull() => innerCells.TrueForAll(cell => cell.isBlocked || !cell.GetIsEmpty());

    public void DrawDebug(DebugLines lines)
    {
        foreach (var cell in innerCells.Where(cell => cell.cellObj.Exists()))
            lines.Sphere(cell.cellObj!.Transform.Position, CellRadius, cell.isBlocked ? Color.Red : Color.White);
    }

    protected override void WhenCreated() => targetPlaneMaterial = targetPlaneMeshRenderer?.OwnMaterial;

    protected override void WhenDestroyed() => innerCells.Clear();

    private void AddCellIfSupported(int floor, int row, int col)
    {
        var point = PointOf(floor, row, col);
        if (isNeedCheckInnerColliders && !IsOverAcceptedCollider(point))
            return;

        var cellObj = new SceneObject($"InnerCell_floor_{floor}_col_{col}_row_{row}");
        cellObj.Transform.SetParent(targetCellsTransformsHolder);
        cellObj.Transform.SetPositionAndRotation(point + Transform.Position, targetPlaneTrans.Rotation);
        innerCells.Add(new InnerCell(this)
        {
            name = cellObj.Name,
            row = row,
            col = col,
            floorNum = floor,
            cellObj = cellObj,
            parentTrans = targetCellsTransformsHolder,
            isBlocked = isHaveBlockedCells && innerCells.Count >= initAvailableCellsCount,
        });
    }

    private Vector3 PointOf(int floor, int row, int col)
    {
        var extents = targetPlaneMeshFilter.Mesh?.Bounds.Extents ?? Vector3.Zero;
        var height = targetPlaneTrans.Position.Y;
        var onPlane = targetPlaneTrans.TransformPoint(new Vector3(
            2 * extents.X / cellsDensityX * col - extents.X, height, 2 * extents.Z / cellsDensityZ * row - extents.Z));
        return onPlane with { Y = height + floorsOffset * floor } + cellSpawnOffset * new Vector3(col, floor, row);
    }

    private bool IsOverAcceptedCollider(Vector3 point)
    {
        var probe = new Ray(point + targetPlaneTrans.Up * ProbeHeight, -targetPlaneTrans.Up);
        return PhysicsQuery.Raycast(probe, out var hit, ProbeLength, collidersLayerMask, triggers: true)
            && hit.Collider.Transform.Parent is { } parent
            && parent == collidersHolderTrans;
    }
}
