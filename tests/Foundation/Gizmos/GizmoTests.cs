/*
 * Draws one gizmo in both passes, the one for selected objects and the one for all, and counts the
 * segments each pass collects. The flags work in reverse of their names: setting one silences that
 * pass.
 */
using Tarnhold.Foundation.Gizmos;

namespace Tarnhold.Tests.Foundation.Gizmos;

public sealed class GizmoTests
{
    [Theory]
    [InlineData("[]", 13, 13)]
    [InlineData("[AlwaysDraw]", 0, 13)]
    [InlineData("[SelectedDraw]", 13, 0)]
    public void A_set_flag_turns_its_pass_off(string mode, int always, int selected)
    {
        using var host = TestHost.Boot(("Marker", $$"""
            position: [5, 0, 0]
            components: { GizmoDrawing: { mode: {{mode}}, gizmo: { class: GizmosCube, gizmosSize: 1 } } }
            """));
        var forSelected = new DebugLines();
        host.Spawn<GizmoDrawing>("Marker").DrawSelected(forSelected);
        var forAll = DebugLines.Gather();

        Assert.Equal((always, selected), (forAll.Segments.Count, forSelected.Segments.Count));
        // The last segment ends two units along z from the marker, outside a cube of size 1.
        // Joining both lists finds it whichever pass drew.
        Near.Equal(new Vector3(5, 0, 2), forAll.Segments.Concat(forSelected.Segments).Last().To);
    }
}
