namespace Tarnhold.Game.Merge.Grids;

/// <summary>One cell of a grid, which holds at most one thing.</summary>
public abstract class TileBase<T> : Component where T : class
{
    public int X { get; private set; }

    public int Y { get; private set; }

    public Vector2Int XY => new(X, Y);

    public Vector3 Pos => Transform.Position;

    public T? Content { get; set; }

    public bool IsFree => Content is null;

    public void Init(int x, int y) => (X, Y) = (x, y);

    public virtual void Free() => Content = null;
}
