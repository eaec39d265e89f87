namespace Tarnhold.Engine.Maths;

/// <summary>A place or a size on a grid. In content: <c>[x, y]</c>.</summary>
public readonly record struct Vector2Int(int X, int Y) : IContentValue<Vector2Int>
{
    static Vector2Int IContentValue<Vector2Int>.Read(ContentNode node) =>
        node.As<int[]>() is [var x, var y] ? new(x, y) : throw node.Error("Expected 2 whole numbers.");
}

/// <summary>A place or a size on a grid in space. In content: <c>[x, y, z]</c>.</summary>
public readonly record struct Vector3Int(int X, int Y, int Z) : IContentValue<Vector3Int>
{
    static Vector3Int IContentValue<Vector3Int>.Read(ContentNode node) =>
        node.As<int[]>() is [var x, var y, var z] ? new(x, y, z) : throw node.Error("Expected 3 whole numbers.");
}
