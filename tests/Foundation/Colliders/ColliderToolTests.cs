/*
 * Tests the collider tools in booted scenes and the caches they draw on. Walls are checked by the
 * world bounds of the generated cubes, clicks by the distances found in the log, and the material
 * by the motion of a falling ball. The cache test needs the boot as well, since it reads buffers
 * that are expected to be bound by then.
 */
using Tarnhold.Engine.Input;
using Tarnhold.Engine.Physics;
using Tarnhold.Engine.Rendering;
using Tarnhold.Foundation.Colliders;
using Tarnhold.Foundation.Pools;

namespace Tarnhold.Tests.Foundation.Colliders;

public sealed class ColliderToolTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Hidden_walls_close_in_each_floor_and_leave_other_children_alone(float scale)
    {
        using var host = TestHost.Boot(("Yard", $$"""
            components: { InnerPlanesAroundCollidersGenerator: {} }
            children:
              Floor:
                position: [10, 0, 0]
                scale: [{{scale}}, 1, {{scale}}]
                components: { MeshRenderer: { mesh: { class: Model, pieces: [{ plane: [4, 6] }] } } }
                children: { Statue: {} }
              Marker: {}
            """));
        var generator = host.Spawn<InnerPlanesAroundCollidersGenerator>("Yard");
        host.Step();

        // Half the plane's size of 4 by 6, times the scale: with scale 2 the edges lie at 4 and 6
        // from the floor's centre.
        var (x, z) = (2 * scale, 3 * scale);
        (string Name, float Left, float Back, float Right, float Front)[] expected =
        [
            ("LeftUp", -x - 1, -z, -x, 0), ("LeftDown", -x - 1, 0, -x, z),
            ("UpLeft", -x, z, 0, z + 1), ("UpRight", 0, z, x, z + 1),
            ("RightUp", x, -z, x + 1, 0), ("RightDown", x, 0, x + 1, z),
            ("DownLeft", -x, -z - 1, 0, -z), ("DownRight", 0, -z - 1, x, -z),
        ];
        var walls = generator.colliderObjectsInside;
        // The order is checked here because the loop below pairs walls with expectations by
        // position.
        Assert.Equal(expected.Select(wall => wall.Name + "GenCollider"), walls.Select(wall => wall.Name));
        foreach (var ((_, left, back, right, front), wall) in expected.Zip(walls))
        {
            var cube = wall.GetComponentInChildren<Collider>()!;
            // The floor stands at x 10, which shifts the expected edges, and each wall rises from
            // 0 to 5.
            Near.Equal(new Vector3(10 + left, 0, back), cube.Bounds.Min);
            Near.Equal(new Vector3(10 + right, 5, front), cube.Bounds.Max);
            Assert.Equal((true, false), (cube.Enabled, cube.GetComponent<MeshRenderer>()!.Enabled));
        }

        // The floor's own child was not among the things resized, even where the floor is scaled.
        Assert.Equal(Vector3.One, generator.Transform.Find("Floor/Statue")!.LocalScale);
    }

    /// <summary>
    /// The camera looks straight down at (1, 1) on a slab that spans -2 to 2 in x and -4 to 4 in z.
    /// A click in the centre gives 3 and 1 across, or 5 and 3 along. The second click misses, logs
    /// no distance and uses up the turn for along, so the third measures across again.
    /// </summary>
    [Fact]
    public void Clicks_measure_across_and_along_in_turn_and_a_miss_takes_its_turn_too()
    {
        using var host = TestHost.Boot(("Desk", """
            components: { MeshBoundsTest: {} }
            children:
              Camera: { position: [1, 20, 1], rotation: [90, 0, 0], components: { Camera: {} } }
              Slab:
                scale: [4, 1, 8]
                components: { BoxCollider: {}, MeshRenderer: { mesh: { class: Model, pieces: [{ box: 1 }] } } }
            """));
        host.Spawn<SceneObject>("Desk");
        foreach (var point in new[] { Screen.Size / 2, Vector2.Zero, Screen.Size / 2, Screen.Size / 2 })
        {
            Pointer.Press(point);
            Pointer.Release(point);
            host.Step();
        }

        // The prefix is cut by length, which works for any one-digit number in its place.
        var distances = host.Logged.Where(line => line.Message.StartsWith("Distance "))
            .Select(line => MathF.Round(float.Parse(line.Message["Distance 1: ".Length..]), 2));
        Assert.Equal([3, 1, 3, 1, 5, 3], distances);
    }

    [Fact]
    public void A_setter_makes_a_resting_pad_bouncy()
    {
        using var host = TestHost.Boot(("Pad", """
            components: { BoxCollider: {}, PhysicsMaterialSetter: { material: { bounciness: 0.9 } } }
            children: { Ball: { position: [0, 3, 0], components: { Rigidbody: {}, SphereCollider: {} } } }
            """));
        var setter = host.Spawn<PhysicsMaterialSetter>("Pad");
        host.Step(5);
        setter.Reset();
        setter.SetMaterial();

        // The ball starts at rest above the pad, so only a bounce can give it upward speed. The
        // material is set after the bodies exist but before the ball lands.
        host.StepUntil(() => setter.SceneObject.GetComponentInChildren<Rigidbody>()!.Velocity.Y > 4, 1);
    }

    [Fact]
    public void The_shared_buffers_are_there_from_boot_and_tokens_outlive_their_neighbours()
    {
        using var host = TestHost.Boot();
        Assert.Equal((512, 50), (PhysicCacheBinder.Read().Length, CacheSingle<Collider[]>.Read()!.Length));

        var (first, second) = (CacheMany<string>.Bind("first"), CacheMany<string>.Bind("second"));
        // Removing the first entry must empty its own token and leave the second one pointing at
        // its value.
        CacheMany<string>.Remove(first);
        Assert.Equal((null, "second"), (CacheMany<string>.Read(first), CacheMany<string>.Read(second)));
    }
}
