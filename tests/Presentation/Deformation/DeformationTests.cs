/*
 * Presses dents into meshes, by a falling stone or by a direct call, and checks how far the
 * vertices move and whether they come back. Boot builds one range for the mesh tests and splices
 * the effect under test into the target's components; the rubber bone boots its own object. The
 * range stands at x 40, so code that mixes up local and world points would miss the mesh.
 */
using Tarnhold.Engine.Models;
using Tarnhold.Engine.Physics;
using Tarnhold.Engine.Rendering;
using Tarnhold.Presentation.Deformation;

namespace Tarnhold.Tests.Presentation.Deformation;

public sealed class DeformationTests
{
    private static TestHost Boot(string effect) => TestHost.Boot(
        ("Lump", "{ class: Model, pieces: [{ ball: 2, sides: 16 }] }"),
        ("Range", $$"""
            position: [40, 0, 0]
            children:
              Target: { components: { MeshRenderer: { mesh: Lump }, SphereCollider: { radius: 1 }, {{effect}} } }
              Stone: { position: [0, 2, 0], components: { Rigidbody: , SphereCollider: { radius: 0.2 } } }
            """));

    [Fact]
    public void A_falling_stone_dents_the_top_of_one_mesh_and_no_deeper_than_the_limit()
    {
        using var host = Boot("DeformationObject: { maxDeform: 0.2, deformRadius: 0.3 }");
        var target = host.Spawn<DeformationObject>("Range");
        // The renderer's mesh is the one that gets dented, while the loaded asset is shared and
        // must keep its shape; the test compares the two at the same vertex index.
        var (mesh, shared) = (target.GetComponent<MeshRenderer>()!.Mesh!, Assets.Load<Mesh>("Lump"));
        var top = Array.IndexOf(shared.Vertices, shared.Vertices.MaxBy(vertex => vertex.Y));
        var version = mesh.Version;

        host.StepUntil(() => mesh.Version != version, 2);
        Assert.Equal(0.8f, mesh.Vertices[top].Y, 0.01f);

        // Each press aims at where the top vertex is now, turned into a world point. Ten presses
        // of strength 1 would push it far below 0.59 if no limit held.
        for (var i = 0; i < 10; i++)
            target.AddDepresion(target.Transform.TransformPoint(mesh.Vertices[top]), 0.3f, 1);
        Assert.InRange(mesh.Vertices[top].Y, 0.59f, 0.81f);
        Assert.Equal(1, shared.Vertices[top].Y, 0.001f);
        Assert.Equal(shared.Bounds.Min.Y, mesh.Bounds.Min.Y, 0.001f);
    }

    [Fact]
    public void A_mesh_collider_follows_the_dent()
    {
        using var host = Boot("DeformationObject: { maxDeform: 0.2 }, MeshCollider: { mesh: Lump }");
        var target = host.Spawn<DeformationObject>("Range");

        target.AddDepresion(new Vector3(40, 1, 0), 0.6f, 1);

        // Asking the MeshCollider itself keeps the target's SphereCollider, still 1 high, from
        // answering. No step comes before the ray, so the collider must be up to date when the
        // press returns.
        Assert.True(target.GetComponent<MeshCollider>()!.Raycast(new Ray(new(40.01f, 2, 0), -Vector3.Up), out var hit));
        Assert.Equal(0.8f, hit.Point.Y, 0.02f);
    }

    [Fact]
    public void A_jelly_far_from_the_origin_gives_way_under_a_stone_swings_back_and_settles()
    {
        using var host = Boot("JellyObject: { bounceSpeed: 100, fallForce: 200, stiffness: 4 }");
        var mesh = host.Spawn<JellyObject>("Range").GetComponent<MeshRenderer>()!.Mesh!;

        host.StepUntil(() => mesh.Bounds.Max.Y < 0.9f, 2);
        SceneManager.Find("Range/Stone")!.Destroy();
        // Rising above 1.05, over the resting height of 1, shows a real swing and not just a slow
        // return. The stone has to go first, or it would keep pressing.
        host.StepUntil(() => mesh.Bounds.Max.Y > 1.05f, 1);
        host.StepSeconds(5);

        Near.Equal(Assets.Load<Mesh>("Lump").Bounds.Size, mesh.Bounds.Size);
    }

    [Fact]
    public void A_stiff_jelly_settles_even_in_long_frames()
    {
        using var host = Boot("JellyObject: { bounceSpeed: 50, stiffness: 15 }");
        var jelly = host.Spawn<JellyObject>("Range");
        SceneManager.Find("Range/Stone")!.DestroyNow();
        host.Step();

        jelly.ApplyPressureToPoint(new Vector3(40, 1.5f, 0), 3000);
        // Four seconds in steps of 0.1 s: a stiff spring that gains energy in long steps would
        // grow here instead of settling.
        host.Step(40, frameTime: 0.1f);

        Near.Equal(Assets.Load<Mesh>("Lump").Bounds.Size, jelly.GetComponent<MeshRenderer>()!.Mesh!.Bounds.Size);
    }

    [Fact]
    public void A_rubber_bone_rests_exactly_and_lags_a_jump_by_no_more_than_its_limits()
    {
        using var host = TestHost.Boot(("Bone", "{ position: [3, 1, 7], components: { RubberEffect: } }"));
        var bone = host.Spawn<Transform>("Bone");
        host.Step(30);
        Assert.Equal(new Vector3(3, 1, 7), bone.Position);

        var (position, rotation) = (new Vector3(4, 1, 7), Quaternion.Euler(0, 90, 0));
        Animate(frames: 1);
        Assert.Equal(0.05f, Vector3.Distance(position, bone.Position), 0.001f);
        Near.Equal(new Vector3(0, 85, 0), bone.EulerAngles, 0.01f);

        Animate(frames: 60);
        Near.Equal(position, bone.Position);
        Near.Equal(new Vector3(0, 90, 0), bone.EulerAngles, 0.01f);

        void Animate(int frames)
        {
            for (var i = 0; i < frames; i++)
            {
                // The pose is written again before each step, as an animation would do, because
                // the effect moves the same transform. After one frame it trails by 0.05 units and
                // by 90 - 85 = 5 degrees.
                bone.SetPositionAndRotation(position, rotation);
                host.Step();
            }
        }
    }
}
