/*
 * Checks small scenery helpers in tiny scenes of their own: fading trees, fake shadows, billboards
 * and objects that remove themselves. Each test spawns its scene, lets a set time pass and
 * compares the pose, opacity or existence that results. The scenes use turned or raised parents
 * where a helper has to hold its own against what it inherits.
 */
using Tarnhold.Engine.Rendering;
using Tarnhold.Presentation.Facing;
using Tarnhold.Presentation.Lifetime;
using Tarnhold.Presentation.Scenery;

namespace Tarnhold.Tests.Presentation.Scenery;

public sealed class SceneryTests
{
    [Fact]
    public void Only_scenery_in_front_of_the_target_fades_though_it_shares_its_material()
    {
        using var host = TestHost.Boot(
            ("Bark", "class: Material"),
            ("Tree", "components: { MeshRenderer: { materials: [Bark] }, FadeableRenderer: { renderer: '@' } }"),
            ("Wood", """
                components:
                  Camera:
                  LevelFadeableProvider:
                  FadeableController: { fadeablesProvider: "@", camera: "@" }
                children:
                  Near: { extends: Tree, position: [0, 0, 3] }
                  Hero: { position: [0, 0, 5] }
                  Far: { extends: Tree, position: [0, 0, 7] }
                """));
        var controller = host.Spawn<FadeableController>("Wood");
        controller.GetComponent<LevelFadeableProvider>()!.Reset();
        // A lazy query, so each assertion below reads the opacities afresh. Near comes before Far,
        // as in the scene.
        var opacities = controller.SceneObject.GetComponentsInChildren<MeshRenderer>()
            .Select(tree => MathF.Round(tree.Material!.Color.A, 3));

        controller.Enable(controller.Transform.Find("Hero")!);
        host.StepSeconds(1.1f);
        Assert.Equal([0.2f, 1], opacities);

        // Despite its name, this leads back to full opacity, and the trees must get there even
        // though the controller is disabled right after.
        controller.HideAll();
        controller.Disable();
        host.StepSeconds(1.1f);
        Assert.Equal([1, 1], opacities);
    }

    [Theory]
    [InlineData("None", 0, 0)]
    [InlineData("Y", 0, 70)]
    [InlineData("All", 20, 70)]
    public void A_fake_shadow_keeps_the_chosen_angles_and_shrinks_with_height(string axes, float pitch, float yaw)
    {
        using var host = TestHost.Boot(
            ("Configs/FakeShadowConfig", "scaleByDistance: [[0, 1], [4, 0]]"),
            ("Bird", $$"""
                position: [1, 2.1, 0]
                rotation: [0, 40, 0]
                children:
                  Shadow: { rotation: [20, 30, 0], scale: 3, components: { FakeShadow: { rotationAxis: {{axes}} } } }
                """));
        var shadow = host.Spawn<FakeShadow>("Bird").Transform;
        host.Step(3);
        Near.Equal(new Vector3(1, 2.2f, 0), shadow.Position);
        // The bird's 40 degrees and the shadow's own 30 make the yaw of 70; an axis that is not
        // chosen reads 0.
        Near.Equal(new Vector3(pitch, yaw, 0), shadow.EulerAngles, 0.01f);
        // The curve gives 0.5 midway between its keys, at a distance of 2, and 3 * 0.5 = 1.5.
        // Three steps show that the factor is not applied again to its own result.
        Near.Equal(new Vector3(1.5f), shadow.LocalScale);
    }

    [Fact]
    public void Billboards_ignore_their_parents_turn_and_a_floating_canvas_ends_with_its_owner()
    {
        using var host = TestHost.Boot(("Set", """
            children:
              Owner:
                rotation: [10, 20, 30]
                children:
                  Sign: { components: { CameraBillboard: { rotationOffset: [0, 180, 0] } } }
                  Vane: { components: { DirectionBillboard: { direction: [0, 1, 0] } } }
                  Bar: { components: { Canvas: { space: World }, UIBillboard: } }
              Eye: { position: [0, 5, -5], rotation: [45, 0, 0], components: { Camera: } }
            """));
        var bar = host.Spawn<UIBillboard>("Set");
        var owner = bar.Target!;
        owner.Position = new Vector3(2, 0, 3);
        host.Step();
        // The offset of 180 degrees turns the sign against the camera's forward, whatever the
        // owner's tilt.
        Near.Equal(-Camera.Main!.Transform.Forward, owner.Find("Sign")!.Forward);
        Near.Equal(Vector3.Right, owner.Find("Vane")!.Forward);
        Near.Equal(new Vector3(2, 1.5f, 3), bar.Transform.Position);
        Assert.Same(Camera.Main.Transform, bar.Transform.Parent);

        // The bar now hangs under the camera, so destroying the owner does not take it along; it
        // has to notice the loss and end itself.
        owner.SceneObject.Destroy();
        host.Step(2);
        Assert.False(bar.Exists());
    }

    [Theory]
    [InlineData("AutoDestroy: {}", 0.4f, false)]
    [InlineData("AutoDisable: {}", 0.5f, true)]
    [InlineData("DestroyObject: { isAutoDestroy: true, hasDelay: true, delay: 2 }", 2, false)]
    public void A_throwaway_object_goes_when_its_time_is_up(string component, float seconds, bool isKept)
    {
        using var host = TestHost.Boot(
            ("Puff", $"components: {{ {component} }}"),
            ("Gun", "{ position: [1, 2, 3], components: { CreateObject: { template: Puff } } }"));
        host.Spawn<CreateObject>("Gun").Invoke();
        var puff = SceneManager.Find("Puff")!;
        Assert.Equal(new Vector3(1, 2, 3), puff.Transform.Position);

        // Looks 0.05 s before and after the deadline, for example at 0.35 s and 0.45 s for one of
        // 0.4 s. Only the disabled object still exists afterwards.
        host.StepSeconds(seconds - 0.05f);
        Assert.True(puff.ActiveInHierarchy);
        host.StepSeconds(0.1f);
        Assert.Equal((false, isKept), (puff.ActiveInHierarchy, puff.Exists()));
    }
}
