namespace Tarnhold.Engine.Interface;

/// <summary>Where something sits in a rectangle that is larger than it.</summary>
public enum Alignment
{
    BottomLeft,
    Bottom,
    BottomRight,
    Left,
    Center,
    Right,
    TopLeft,
    Top,
    TopRight,
}

internal static class Alignments
{
    /// <summary>The share of the spare room that lies to the left and below.</summary>
    public static Vector2 Shares(this Alignment alignment) => new Vector2((int)alignment % 3, (int)alignment / 3) / 2;
}
