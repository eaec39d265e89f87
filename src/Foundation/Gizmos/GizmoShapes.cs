namespace Tarnhold.Foundation.Gizmos;

/// <summary>A shape that a <see cref="GizmoDrawing"/> can show.</summary>
public interface IDrawingGizmo
{
    void Draw(Transform transform, DebugLines lines);
}

/// <summary>A box, with a line from its middle the way that its object faces.</summary>
public sealed class GizmosCube : IDrawingGizmo
{
    public Color gizmosColor;
    public Vector3 gizmosSize;

    public void Draw(Transform transform, DebugLines lines)
    {
        lines.Box(transform.Position, gizmosSize, gizmosColor);
        lines.Line(transform.Position, transform.Position + transform.Forward * 2 * gizmosSize.Z, gizmosColor);
    }
}

/// <summary>A ball.</summary>
public sealed class GizmosSphere : IDrawingGizmo
{
    public float Radius = 0.1f;
    public Color gizmosColor = Color.Red;

    public void Draw(Transform transform, DebugLines lines) => lines.Sphere(transform.Position, Radius, gizmosColor);
}
