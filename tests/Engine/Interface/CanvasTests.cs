/*
 * Checks where canvases place their graphics, in which order they are drawn and which one the
 * pointer hits. Each test boots a host with small layouts and reads the results from transforms,
 * from Pointer.HitTest or from the lists that CanvasStack gathers. Those lists run from back to
 * front, and each entry carries the state, such as the alpha, that it is drawn with.
 */
using Tarnhold.Engine.Input;
using Tarnhold.Engine.Interface;
using Tarnhold.Engine.Interface.Placement;
using Tarnhold.Engine.Rendering;

namespace Tarnhold.Tests.Engine.Interface;

public sealed class CanvasTests
{
    [Fact]
    public void World_positions_are_screen_points_at_every_size_of_the_screen()
    {
        using var host = TestHost.Boot(("Hud", """
            components: { Canvas: }
            children:
              Corner: { rect: { anchor: topRight, position: [-100, -200], size: 80 }, components: { Image: } }
            """));
        var corner = host.Spawn<Image>("Hud");
        Near.Equal(new Vector2(980, 1720), corner.Transform.Position.XY);

        Screen.Resize(540, 1200);

        // The layout shrinks with the width, 540 / 1080 = 0.5, and not with the height, which
        // would give 0.625. The offset [-100, -200] becomes [-50, -100] from the new corner (540,
        // 1200).
        Near.Equal(new Vector2(490, 1100), corner.Transform.Position.XY);
        Near.Equal(new Vector2(40), corner.RectTransform.WorldRect.Size);
        Assert.True(TestHost.CanReach(corner));
    }

    /// <summary>
    /// Under and Over compete for the centre of the screen. Being invisible does not stop a graphic
    /// from catching the pointer, and a sorting order counts on a nested canvas only with
    /// overrideSorting. The bar at [0, 90] covers heights 80 to 100 and misses the centre; turned
    /// by 90 degrees it reaches from -10 to 190 and covers it. In the last case the big Cut is
    /// clipped to its small mask at the top.
    /// </summary>
    [Theory]
    [InlineData("Over: { components: { Image: { color: clear } } }", "Over")]
    [InlineData("Over: { components: { Image: { pointerTarget: false }, Label: } }", "Under")]
    [InlineData("Over: { components: { Image: , CanvasGroup: { alpha: 0, interactable: false } } }", "Over")]
    [InlineData("Over: { components: { Image: , CanvasGroup: { blocksPointer: false } } }", "Under")]
    [InlineData("Over: { components: { Image: , Canvas: { enabled: false } } }", "Under")]
    [InlineData("Over: { components: { Image: , Canvas: { sortingOrder: -1 } } }", "Over")]
    [InlineData("Over: { components: { Image: , Canvas: { sortingOrder: -1, overrideSorting: true } } }", "Under")]
    [InlineData("Over: { scale: 0, components: { Image: } }", "Under")]
    [InlineData("Over: { rect: { position: [0, 90], size: [200, 20] }, components: { Image: } }", "Under")]
    [InlineData("Over: { rotation: [0, 0, 90], rect: { position: [0, 90], size: [200, 20] }, components: { Image: } }",
        "Over")]
    [InlineData("Over: { rect: { anchor: top, size: 9 }, components: { Mask: }, "
        + "children: { Cut: { rect: { size: 9000 }, components: { Image: } } } }", "Under")]
    public void The_pointer_hits_the_topmost_target(string over, string expected)
    {
        using var host = TestHost.Boot(("Hud", $$"""
            components: { Canvas: }
            children:
              Under: { components: { Image: } }
              {{over}}
            """));
        host.Spawn<Canvas>("Hud");

        Assert.Equal(expected, Pointer.HitTest(Screen.Size / 2)?.Name);
    }

    [Fact]
    public void Canvases_stack_by_order_and_a_lifted_one_still_fades_with_its_group()
    {
        using var host = TestHost.Boot(
            ("Popup", "components: { Canvas: { sortingOrder: 5 }, Image: }"),
            ("Hud", """
                components: { Canvas: , CanvasGroup: { alpha: 0.5 }, Image: }
                children:
                  Hand: { components: { Canvas: { overrideSorting: true, sortingOrder: 9 }, Image: } }
                  Bar: { components: { CanvasGroup: { alpha: 0.5 }, Image: } }
                """));
        // Popup is spawned first but has the higher order, so it must still be drawn after Hud.
        host.Spawn<Canvas>("Popup");
        host.Spawn<Canvas>("Hud");

        List<PlacedGraphic> drawn = [];
        CanvasStack.GatherScreen(drawn);

        Assert.Equal(
            [("Hud", 0.5f), ("Bar", 0.25f), ("Popup", 1), ("Hand", 0.5f)],
            drawn.Select(placed => (placed.Graphic.Name, placed.State.Alpha)));
    }

    [Fact]
    public void World_canvases_face_the_camera_shrink_with_distance_and_let_the_pointer_through()
    {
        using var host = TestHost.Boot(
            ("Bar", "{ scale: 0.01, rect: { size: [100, 20] }, components: { Canvas: { space: World }, Image: } }"));
        var camera = new SceneObject("Camera").AddComponent<Camera>();
        // The turn of 130 degrees would show if the canvases did not face the camera. The one at
        // -5 lies behind the camera and must not be gathered.
        foreach (var z in (float[])[5, -5, 10])
            host.Spawn<Canvas>("Bar").Transform.SetPositionAndRotation(new(0, 0.5f, z), Quaternion.Euler(0, 130, 0));

        List<PlacedGraphic> drawn = [];
        CanvasStack.GatherWorld(drawn, camera);

        // The farther canvas comes first, so that the nearer one is drawn over it.
        Assert.Equal([10, 5], drawn.Select(placed => placed.Graphic.Transform.Position.Z));
        Assert.All(drawn, placed =>
        {
            var box = placed.State.BoxOnScreen(placed.Graphic.RectTransform.Rect);
            // At scale 0.01 the rect of 100 by 20 is 1 by 0.2 units, so its upper corner lies half
            // of that from the centre. The corner is taken without the turn, as for a canvas that
            // faces the camera.
            var corner = placed.Graphic.Transform.Position + new Vector3(0.5f, 0.1f, 0);
            Near.Equal(camera.WorldToScreenPoint(corner).XY, box.Max, 0.1f);
            Assert.Null(Pointer.HitTest(box.Center));
        });
    }
}
