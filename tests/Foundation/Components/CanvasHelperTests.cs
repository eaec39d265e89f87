/*
 * Resizes the screen under two spawned canvases and checks what the static events announce and how
 * the panels fit the safe area. Since the events and the landscape flag are static, both canvases
 * share them. Each test steps twice after a resize, so a repeated announcement would be counted.
 */
using Tarnhold.Foundation.Components;

namespace Tarnhold.Tests.Foundation.Components;

public sealed class CanvasHelperTests
{
    private static TestHost Boot() => TestHost.Boot(("Hud", """
        components:
          Canvas:
          CanvasHelper: { canvas: "@", rectTransform: "@", safeAreaTransform: "@Safe", upPanel: "@Strip" }
        children:
          Safe: { rect: { anchor: fill } }
          Strip: { rect: { anchor: fill } }
        """));

    [Fact]
    public void Turning_a_screen_is_announced_once_and_refits_every_canvas()
    {
        using var host = Boot();
        Screen.Orientation = ScreenOrientation.Portrait;
        // The safe area leaves 120 of the 1920 pixels uncovered at the top, which is the height
        // the strip must take.
        Screen.Resize(1080, 1920, new Rect(0, 0, 1080, 1800));
        var (first, second) = (host.Spawn<CanvasHelper>("Hud"), host.Spawn<CanvasHelper>("Hud"));
        Near.Equal(new Vector2(1080, 120), first.upPanel!.Size);
        var turns = 0;
        CanvasHelper.onOrientationChange.AddListener(() => turns++);

        Screen.Orientation = ScreenOrientation.LandscapeLeft;
        Screen.Resize(1920, 1080, new Rect(120, 0, 1800, 1080));
        host.Step(2);

        Assert.Equal((1, true), (turns, CanvasHelper.isLandscape));
        Near.Equal(new Vector2(120, 0), second.safeAreaTransform!.WorldRect.Min, 0.01f);
        Near.Equal(new Vector2(1800, 1080), second.safeAreaTransform.WorldRect.Size, 0.01f);
    }

    [Fact]
    public void Resizing_a_window_is_announced_by_whichever_canvas_is_left()
    {
        using var host = Boot();
        var first = host.Spawn<SceneObject>("Hud");
        host.Spawn<SceneObject>("Hud");
        var changes = 0;
        CanvasHelper.onResolutionChange.AddListener(() => changes++);

        // The first canvas goes before the resize, so the one that remains has to announce it. At
        // 540 by 960 the screen is taller than wide, so it is not landscape.
        first.DestroyNow();
        Screen.Resize(540, 960);
        host.Step(2);

        Assert.Equal((1, false), (changes, CanvasHelper.isLandscape));
    }
}
