/*
 * Runs a small scene frame by frame and checks what the real camera does when virtual cameras
 * compete for it. Boot joins the shared scene text with one extra object and takes a first step,
 * so a test starts with a camera already chosen. A test then acts through Manager, events or
 * components, steps the host and reads the outcome from Eye. Both properties read static state, so
 * they are usable only after Boot.
 */
using Tarnhold.Engine.Cameras;
using Tarnhold.Engine.Rendering;
using Tarnhold.Events.Hub;
using Tarnhold.Presentation.Cameras;

namespace Tarnhold.Tests.Presentation.Cameras;

public sealed class CameraTests
{
    private const string Set = """
        objects:
          Manager: { components: { CameraManager: } }
          Eye: { tag: MainCamera, components: { Camera: } }
          Hero:
          S: { components: { VirtualCamera: { priority: 11 } } }
          A: { position: [10, 0, 0], components: { VirtualCamera: { fieldOfView: 40 } } }
          B: { position: [0, 10, 0], components: { VirtualCamera: } }
        """;

    private static Transform Eye => Camera.Main!.Transform;

    private static CameraManager Manager => CameraManager.Instance!;

    [Fact]
    public void The_brain_blends_to_the_camera_switched_to_and_does_not_jump_when_interrupted()
    {
        using var host = Boot("");
        Manager.SwitchCamera(Find<VirtualCamera>("A"));
        // Half a second is the middle of the blend: x lies between 0 at S and 10 at A, the field
        // of view between 60 and 40.
        host.StepSeconds(0.5f);
        Near.Equal(new Vector3(5, 0, 0), Eye.Position);
        Assert.Equal(50, Camera.Main!.FieldOfView, 0.01f);

        Manager.SwitchCamera(Find<VirtualCamera>("B"));
        host.Step();
        // The second blend must start from the pose reached so far. Starting from A would put the
        // eye near x 10 in this frame.
        Near.Equal(new Vector3(5, 0, 0), Eye.Position, 0.02f);
        host.StepSeconds(1);
        Near.Equal(new Vector3(0, 10, 0), Eye.Position);
        Assert.Equal(60, Camera.Main.FieldOfView);
    }

    [Fact]
    public void A_second_manager_removes_itself()
    {
        using var host = Boot("Other: { components: { CameraManager: } }");
        Assert.Equal("Manager", Assert.Single(SceneManager.FindAll<CameraManager>()).Name);
        Assert.Equal("Manager", Manager.Name);
    }

    [Theory]
    [InlineData(1 / 120f)]
    [InlineData(0.1f)]
    public void A_camera_follows_with_its_lag_under_a_locked_height_and_an_offset(float frameTime)
    {
        using var host = Boot("""
            C:
                components:
                  VirtualCamera: { priority: 20, follow: "@../Hero", followOffset: [0, 2, -8], damping: [1, 0, 0] }
                  LockCameraY: { yLock: true }
                  CameraOffset: { offset: [0, 0, 1] }
            """);
        Near.Equal(new Vector3(0, 5, -7), Eye.Position);
        var hero = Find<Transform>("Hero");
        hero.Position = new Vector3(10, 3, 4);
        // Half a second is 60 frames or 5, and both must leave the same lag: x has covered 9 of 10
        // units, while undamped z is already at 4 - 8 + 1 = -3.
        host.Step((int)MathF.Round(0.5f / frameTime), frameTime);
        Near.Equal(new Vector3(9, 5, -3), Eye.Position);

        Manager.SetLookAtTarget(hero);
        host.Step();
        Near.Equal((hero.Position - Eye.Position).Normalized, Eye.Forward);
    }

    [Theory]
    [InlineData("PriorityCameraSwitchMode")]
    [InlineData("ObjectToggleCameraSwitchMode")]
    public void A_switcher_goes_round_its_cameras(string mode)
    {
        using var host = Boot($$"""
            Switcher:
                components:
                  VirtualCameraSwitcher:
                    { type: { class: {{mode}} }, startCamera: "@../S", cameras: ["@../S", "@../A", "@../B"] }
            """);
        var seen = "";
        for (var i = 0; i < 5; i++)
        {
            // The name is read straight after the last switch, with no step between, so SetNext
            // must take effect at once.
            seen += Manager.GetActiveCamera()!.Name;
            Find<VirtualCameraSwitcher>("Switcher").SetNext();
        }

        Assert.Equal("SABSA", seen);
    }

    [Theory]
    [InlineData("{ amplitudeByRealTime: [[0, 2], [0.5, 1]] }", false)]
    [InlineData("{ shakingUntilStoped: true, amplitude: 2 }", true)]
    public void A_shake_goes_on_through_a_pause_and_leaves_the_camera_where_it_was(string shaker, bool isEndless)
    {
        using var host = Boot(
            $"C: {{ components: {{ VirtualCamera: {{ priority: 20 }}, CameraNoise: {{}}, CameraShaker: {shaker} }} }}");
        Time.Scale = 0;
        for (var restarts = 0; restarts < 2; restarts++)
        {
            // The second start must begin the shake afresh: 0.8 s after the first one, the curve
            // that ends at 0.5 s would otherwise be over.
            EventManager.Invoke(CameraEM.StartShake);
            host.StepSeconds(0.4f);
            Assert.NotEqual(Vector3.Zero, Eye.Position);
        }

        host.StepSeconds(0.2f);
        Assert.Equal(isEndless, Eye.Position != Vector3.Zero);
        EventManager.Invoke(GameStatesEM.EndGame);
        host.Step();
        Assert.Equal(Vector3.Zero, Eye.Position);

        // Nothing is asserted after this; the test passes if a start with the camera inactive does
        // not throw.
        Find<Transform>("C").SceneObject.SetActive(false);
        EventManager.Invoke(CameraEM.StartShake);
    }

    [Fact]
    public void The_screen_bound_holds_the_ground_in_view_below_its_share_of_the_height()
    {
        using var host = Boot("""
            Above:
                position: [0, 10, 0]
                rotation: [90, 0, 0]
                components: { Camera: { fieldOfView: 90 }, ScreenBound: { mainCamera: "@" } }
            """);
        // From 10 up with a 90 degree view, half the visible height is 10 * tan 45 = 10, of which
        // the bound allows 7. Half the width is 10 * 9 / 16 = 5.625.
        Near.Equal(new Vector3(5.625f, 0, 7), ScreenBound.GetBound.RightUpBound, 0.01f);
        Vector3[] points = [new(5, 99, 6), new(-5, 0, -9), new(0, 0, 8), new(6, 0, 0)];
        Assert.Equal([true, true, false, false], points.Select(ScreenBound.IsContainTopDown));

        Find<Transform>("Above").SceneObject.DestroyNow();
        Assert.Equal(
            "Screen bound instance not found",
            Assert.Throws<InvalidOperationException>(ScreenBound.RecalculateBound).Message);
    }

    private static TestHost Boot(string more)
    {
        // Only the first added line gets the two spaces that make it a sibling of Manager, so
        // further lines must bring their own indent of four or more.
        var host = TestHost.Boot(new TestHostOptions { Files = [("Set", $"{Set}\n  {more}")], FirstScene = "Set" });
        host.Step();
        return host;
    }

    private static T Find<T>(string name) where T : class => SceneManager.Find(name)!.RequireComponent<T>();
}
