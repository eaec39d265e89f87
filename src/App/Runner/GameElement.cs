namespace Tarnhold.App.Runner;

/// <summary>Marks a piece of a runner level, and the room that it takes.</summary>
public sealed class GameElement : Component, IDebugDrawn
{
    [Serialized] private Color _gizmosColor = Color.White;

    [Serialized] public Transform? Point { get; private set; }

    [Serialized] public Vector3 Size { get; private set; } = new(10, 20, 10);

    public void DrawDebug(DebugLines lines) => lines.Box(Transform.Position, Size, _gizmosColor);
}
