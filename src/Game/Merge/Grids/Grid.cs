namespace Tarnhold.Game.Merge.Grids;

/// <summary>A rectangle of values, kept row by row.</summary>
public sealed class Grid<T>(int width, int height)
{
    private readonly T?[] _cells = new T?[width * height];

    public int Width => width;

    public int Height => height;

    public int Size => _cells.Length;

    public T? Get(int index) => _cells[index];

    public T? Get(int x, int y) => Get(GridUtils.CoordToIndex(x, y, width));

    public T? Get(Predicate<T?> predicate) => Array.Find(_cells, predicate);

    public void Set(int index, T? value) => _cells[index] = value;

    public void Set(int x, int y, T? value) => Set(GridUtils.CoordToIndex(x, y, width), value);

    public void Free(int index) => Set(index, default);

    public void Free(int x, int y) => Set(x, y, default);
}

/// <summary>Converts between a cell's column and row and its place in a row-by-row list.</summary>
public static class GridUtils
{
    public static int CoordToIndex(int x, int y, int width) => x + y * width;

    /// <summary>An index beyond the last cell wraps round.</summary>
    public static Vector2Int IndexToCoord(int index, int width, int height)
    {
        var (y, x) = Math.DivRem(index % (width * height), width);
        return new Vector2Int(x, y);
    }
}
