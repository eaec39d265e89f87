/*
 * Drags a crate over a ground plate with a simulated pointer and checks its path, its events and
 * its resting place. Boot sets up the yard with the settings under test, and Over turns a ground
 * point into the screen point to press or move to. The camera looks straight down without
 * perspective, so a pointer over a ground point is also over whatever stands above it.
 */
using Tarnhold.Engine.Rendering;
using Tarnhold.Presentation.Dragging;

namespace Tarnhold.Tests.Presentation.Dragging;

public sealed class DragObjectTests
{
    private static TestHost Boot(string settings) => TestHost.Boot(("Yard", $$"""
        children:
          Eye: { position: [0, 30, 0], rotation: [90, 0, 0], components: { Camera: { orthographic: true } } }
          Ground: { position: [0, -0.5, 0], components: { BoxCollider: { size: [20, 1, 20] } } }
          Crate:
            position: [0, 1, 0]
            components:
              BoxCollider:
              DragObject: { groundMask: all, yOffsetForRay: 2, maxSpeed: 4, {{settings}} }
        """));

    [Theory]
    [InlineData("Box")]
    [InlineData("Sphere")]
    [InlineData("Single")]
    public void A_pressed_crate_glides_to_the_pointer_and_stays_where_it_is_let_go(string method)
    {
        using var host = Boot($"active: true, raycastMethod: {method}");
        var crate = host.Spawn<DragObject>("Yard");
        List<string> events = [];
        crate.Events.StartDrag.AddListener(() => events.Add("start"));
        crate.Events.EndDrag.AddListener(() => events.Add("end"));

        host.Press(Over(0, 0));
        host.Move(Over(0, 4));
        host.StepSeconds(0.5f);
        // The pointer is 4 units away, but at a top speed of 4 the crate can cover no more than 2
        // in half a second.
        Assert.InRange(crate.Transform.Position.Z, 1, 2);

        host.StepSeconds(2);
        Assert.Equal(["Crate", "Ground"], crate.GetCollidersContainer().Select(collider => collider.Name));
        host.Release();
        // The pointer moves on after the release, so a crate that still followed it would leave z
        // 4.
        host.Move(Over(2, 0));
        host.StepSeconds(1);

        Near.Equal(new Vector3(0, 2, 4), crate.Transform.Position, 0.15f);
        Assert.Equal(["start", "end"], events);
    }

    [Fact]
    public void A_crate_that_is_not_active_ignores_a_press_but_can_be_forced()
    {
        using var host = Boot("minYPos: 3");
        var crate = host.Spawn<DragObject>("Yard");

        host.Press(Over(0, 0));
        host.Move(Over(2, 0));
        host.StepSeconds(1);
        Near.Equal(Vector3.Up, crate.Transform.Position);

        // The button is still held over x 2, so the forced drag heads there; minYPos lifts the
        // crate to 3.
        crate.ForceStartDrag();
        host.StepSeconds(3);
        Near.Equal(new Vector3(2, 3, 0), crate.Transform.Position, 0.01f);
    }

    private static Vector2 Over(float x, float z) => Camera.Main!.WorldToScreenPoint(new Vector3(x, 0, z)).XY;
}
