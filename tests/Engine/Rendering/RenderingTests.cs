/*
 * Checks camera conversions, mesh visibility, the bounds of a skinned mesh and which scene's fog
 * is shown. Each test boots its own host and reads results straight after a change, without
 * drawing and comparing pictures. Only the fog test steps frames, because its scene unloads
 * asynchronously.
 */
using Tarnhold.Engine.Models;
using Tarnhold.Engine.Rendering;

namespace Tarnhold.Tests.Engine.Rendering;

public sealed class RenderingTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_cameras_conversions_rays_and_projection_agree(bool orthographic)
    {
        using var host = TestHost.Boot();
        var camera = new SceneObject("Camera").AddComponent<Camera>();
        (camera.Orthographic, camera.Viewport, camera.LensShift) = (orthographic, new(0, 0.5f, 1, 0.5f), new(0, 0.25f));
        camera.Transform.SetPositionAndRotation(new Vector3(1, 8, -6), Quaternion.Euler(40, 10, 0));
        var point = new Vector3(3, 0, 2);

        var onScreen = camera.WorldToScreenPoint(point);
        var clip = Vector4.Transform(point, camera.ViewProjection);
        var ahead = camera.WorldToScreenPoint(camera.Transform.Position + camera.Transform.Forward * 5);
        camera.ScreenPointToRay(onScreen.XY).Hits(new Plane(Vector3.Up, 0), out var distance);

        // These values fit a screen of 1080 by 1920. The viewport is the upper half, 960 high with
        // its middle at 1440, and the lens shift adds 0.25 * 960 = 240, which gives 1680. The
        // third value is the depth along the view.
        Near.Equal(new Vector3(540, 1680, 5), ahead, tolerance: 0.01f);
        Near.Equal(point, camera.ScreenToWorldPoint(onScreen));
        // The point lies on the plane y = 0, so the ray through its pixel must meet the plane
        // exactly there.
        Near.Equal(point, camera.ScreenPointToRay(onScreen.XY).PointAt(distance));
        // Dividing by W gives -1 to 1 across the view; adding 1 and halving turns that into the
        // viewport's 0 to 1.
        Near.Equal(camera.WorldToViewportPoint(point).XY.XY0, (clip.AsVector2() / clip.W + Vector2.One).XY0 / 2);
    }

    [Fact]
    public void A_mesh_is_visible_while_any_of_it_is_in_view_and_editing_its_own_copy_moves_no_other()
    {
        using var host = TestHost.Boot();
        new SceneObject("Camera").AddComponent<Camera>();
        var (edited, other) = (Cube(), Cube());
        Assert.False(edited.IsVisible);

        var vertices = edited.OwnMesh.Vertices;
        // The cube stands at z = -5, behind the camera, so this vertex lands at -5 + 20 = 15 in
        // front of it. The changed array has to be assigned back for the mesh to take it up.
        vertices[0].Z = 20;
        edited.OwnMesh.Vertices = vertices;

        Assert.True(edited.IsVisible);
        Assert.False(other.IsVisible);

        static MeshRenderer Cube() => new SceneObject("Cube") { Transform = { Position = new Vector3(0, 0, -5) } }
            .AddComponent<MeshRenderer>(renderer => renderer.Mesh = Mesh.Cube);
    }

    [Fact]
    public void A_mirrored_piece_follows_the_other_bone_also_when_swapped_in_mid_pose()
    {
        using var host = TestHost.Boot(
            ("Bones", """
                position: [5, 0, 0]
                components: { SkinnedMeshRenderer: {} }
                children:
                  Hips: { position: [0, 1, 0], rotation: [0, 0, 90] }
                  Hips/HandRight: { position: [0, -1, 0] }
                  Hips/HandLeft: { position: [0, 1, 0] }
                """),
            ("Gloves", "{ class: Model, skeleton: Bones, pieces: [{ box: 0.2, on: HandRight, mirror: true }] }"));
        var figure = host.Spawn<SkinnedMeshRenderer>("Bones");
        // The turned hips put HandRight at (6, 1, 0) and HandLeft at (4, 1, 0), and this moves the
        // left one to (2, 4, 0). A glove reaches 0.1 around each hand, so the bounds run from 1.9
        // to 6.1 in X and from 0.9 to 4.1 in Y. The mesh comes after the move, so it must not take
        // the moved pose for the rest pose.
        figure.Transform.Find("Hips/HandLeft")!.Position = new Vector3(2, 4, 0);

        figure.Mesh = Assets.Load<Model>("Gloves");

        Near.Equal(new Vector3(1.9f, 0.9f, -0.1f), figure.Bounds.Min);
        Near.Equal(new Vector3(6.1f, 4.1f, 0.1f), figure.Bounds.Max);
    }

    [Fact]
    public void Fog_that_is_set_for_the_active_scene_ends_with_it()
    {
        using var host = TestHost.Boot(
            ("Scenes/Day", "objects: { Air: { components: { Atmosphere: { fog: { end: 50 } } } } }"),
            ("Scenes/Cave", "objects: { Rock: {} }"));
        SceneManager.Load("Day");
        var cave = SceneManager.Load("Cave");
        SceneManager.SetActive(cave);

        // Cave brings no Atmosphere of its own and Day stays loaded beside it, so Day's fog must
        // be untouched and return once Cave is gone.
        Atmosphere.OfActiveScene.Fog = new LinearFog(true, Color.Black, 1, 5);
        Assert.Equal(5, Atmosphere.Shown!.Fog.End);

        SceneManager.UnloadAsync(cave);
        host.Step(2);
        Assert.Equal(50, Atmosphere.Shown!.Fog.End);
    }
}
