namespace Tarnhold.Foundation.Gizmos;

/// <summary>Shows a developer where an invisible marker stands.</summary>
public sealed class GizmoDrawing : Component, IDebugDrawn
{
    public IDrawingGizmo? Gizmo;
    public ExecutionMode Mode;

    /// <summary>The passes to leave out: a flag that is set turns its pass off, so the default draws in both.</summary>
    [Flags]
    public enum ExecutionMode
    {
        AlwaysDraw = 1,
        SelectedDraw = 2,
    }

    public void DrawDebug(DebugLines lines) => DrawUnless(ExecutionMode.AlwaysDraw, lines);

    /// <summary>For a tool that has singled this object out.</summary>
    public void DrawSelected(DebugLines lines) => DrawUnless(ExecutionMode.SelectedDraw, lines);

    private void DrawUnless(ExecutionMode pass, DebugLines lines)
    {
        if (!Mode.HasFlag(pass))
            Gizmo?.Draw(Transform, lines);
    }
}
