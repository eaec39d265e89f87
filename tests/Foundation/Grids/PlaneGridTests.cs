/*
 * Generates cell grids over a plane 10 units wide and checks placement, locking and filtering by
 * colliders. The test class boots the host and spawns the generator once per test, since xUnit
 * makes a new instance for each, so fields changed on the grid do not leak into other tests.
 * Settings take effect at the next GenerateGrid call, which is why each test sets them first.
 */
using Tarnhold.Engine.Physics;
using Tarnhold.Foundation.Grids;

namespace Tarnhold.Tests.Foundation.Grids;

public sealed class PlaneGridTests : IDisposable
{
    private readonly TestHost _host = TestHost.Boot(("Grid", """
        components:
          MeshRenderer: { mesh: { class: Model, pieces: [{ plane: 10 }] } }
          PlaneTransformsGridGenerator:
            targetPlaneTrans: "@"
            targetPlaneMeshFilter: "@"
            targetCellsTransformsHolder: "@Cells"
            collidersHolderTrans: "@Pads"
            collidersLayerMask: all
        children:
          Cells: {}
          Pads:
            children:
              Pad:
                components: { BoxCollider: { size: [2.5, 0.2, 0.5] } }
                children: { Grandchild: { position: [0, 0, 3], components: { BoxCollider: {} } } }
        """));

    private readonly PlaneTransformsGridGenerator _grid;

    public PlaneGridTests() => _grid = _host.Spawn<PlaneTransformsGridGenerator>("Grid");

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Cells_cover_the_plane_floor_by_floor_and_a_second_grid_leaves_the_first_standing()
    {
        _grid.GenerateGrid();
        // Cells are 1 apart from the corner at -5, columns along x and rows along z: column 9 is
        // at -5 + 9 = 4 and row 2 at -5 + 2 = -3.
        Near.Equal(new Vector3(-5, 0, -5), _grid.innerCells[0].cellObj!.Transform.Position);
        Near.Equal(new Vector3(4, 0, -3), _grid.GetCellWithColInRow(row: 2, col: 9)!.cellObj!.Transform.Position);

        (_grid.floorsCount, _grid.cellSpawnOffset) = (2, new Vector3(0.1f, 0.2f, 0.3f));
        _grid.GenerateGrid();
        // Two floors of 100 cells replace the cell list, while the holder still has the 100
        // objects of the first grid, which makes 300.
        Assert.Equal((200, 300), (_grid.innerCells.Count, _grid.targetCellsTransformsHolder!.Children.Count));
        Assert.Equal("InnerCell_floor_1_col_0_row_0", _grid.GetCellsWithFloor(1)!.name);
        Assert.Equal(20, _grid.GetCellsWithRow(3).Count);
        // The offset adds to the step between cells: x is -5 + 9 * 1.1 = 4.9 and z is -5 + 9 * 1.3
        // = 6.7.
        Near.Equal(new Vector3(4.9f, 0.6f, 6.7f), _grid.innerCells[^1].cellObj!.Transform.Position);
    }

    [Fact]
    public void Blocked_cells_are_not_offered_until_they_are_unlocked()
    {
        _grid.isHaveBlockedCells = true;
        _grid.GenerateGrid();
        // Half of the 100 cells start unlocked, so the top one on offer is row 4, column 9.
        Assert.Equal([49, 48, 47], _grid.GetCellsFromTopInCount(3, onlyEmpty: true).Select(c => c.row * 10 + c.col));

        foreach (var cell in _grid.GetCellsFromTopInCount(99, onlyEmpty: true))
            cell.PutObjectInside(new SceneObject("Crate"), makeChild: true);
        // The grid counts as full once its unlocked cells are filled; blocked cells do not matter.
        Assert.True(_grid.GetIsFull());

        _grid.innerCells[0].innerObj!.DestroyNow();
        _grid.UnlockCellsInCount(10);
        // One crate of 50 is gone and ten more cells are open, hence 49 filled of 60.
        Assert.Equal((60, 49, false), (_grid.GetUnlockedCellsCount(), _grid.GetFilledCellsCount(), _grid.GetIsFull()));
        Assert.Same(_grid.innerCells[49], Assert.Single(_grid.GetCellsFromTopInCount(1, onlyEmpty: false)));
    }

    [Fact]
    public void Only_cells_over_a_direct_child_are_kept_and_a_collision_is_remembered()
    {
        _grid.isNeedCheckInnerColliders = true;
        _grid.GenerateGrid();
        // The pad reaches from -1.25 to 1.25 in x, so it covers the cells at -1, 0 and 1, all at z
        // 0. The grandchild at z 3 would add a cell if deeper colliders counted.
        Assert.Equal([(4, 5), (5, 5), (6, 5)], _grid.innerCells.Select(cell => (cell.col, cell.row)));

        Collider[] rock = [new SceneObject("Rock").AddComponent<SphereCollider>()];
        Assert.Equal([false, true, false], _grid.innerCells.Select(cell => cell.GetIsCollidedWithColliders(rock)));
        rock[0].Transform.Position = new Vector3(1.2f, 0, 0);
        // At 1.2 the rock touches the cell at 1 and no longer the one at 0, which still answers
        // true from the earlier hit.
        Assert.Equal([false, true, true], _grid.innerCells.Select(c => c.GetIsCollidedWithTrans(rock[0].Transform)));
    }
}
