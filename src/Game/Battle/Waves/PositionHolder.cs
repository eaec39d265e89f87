namespace Tarnhold.Game.Battle.Waves;

/// <summary>A place where units appear.</summary>
public abstract class PositionHolder : Component, IDebugDrawn
{
    [Serialized] private Color _gizmoColor = new(1, 0.92156863f, 0.015686275f);

    /// <summary>Of the outline that debug drawing shows.</summary>
    protected Color GizmoColor => _gizmoColor;

    public abstract Vector3 GetPosition();

    public abstract void DrawDebug(DebugLines lines);
}

/// <summary>Anywhere in a box around the object.</summary>
public sealed class RangePositions : PositionHolder
{
    /// <summary>Half the box's size.</summary>
    [Serialized] private Vector3 _range;

    public override Vector3 GetPosition() => Transform.Position + Chance.Game.InsideBox(_range);

    public bool InZRange(float z) => MathF.Abs(z - Transform.Position.Z) < _range.Z;

    public override void DrawDebug(DebugLines lines) => lines.Box(Transform.Position, _range * 2, GizmoColor);
}

/// <summary>Any one of a few points.</summary>
public sealed class FixedPositions : PositionHolder
{
    [Serialized] private Transform[] _positions = [];

    public override Vector3 GetPosition() => _positions[Chance.Game.Range(0, _positions.Length)].Position;

    public override void DrawDebug(DebugLines lines)
    {
        foreach (var point in _positions)
            lines.Sphere(point.Position, 0.1f, GizmoColor);
    }
}
