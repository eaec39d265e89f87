/*
 * Checks ray, sphere and box casts, overlap queries, a mesh collider's own raycast and pointer
 * presses against shapes lined up along +Z. xUnit makes a new instance for every test case, so the
 * constructor gives each one a fresh host and row. Casts fill the shared _hits buffer, and Hits
 * turns its front into text, which compares names, distances and order at once.
 */
using Tarnhold.Engine.Input;
using Tarnhold.Engine.Models;
using Tarnhold.Engine.Physics;

namespace Tarnhold.Tests.Engine.Physics;

public sealed class QueryTests : IDisposable
{
    private static readonly Ray Ahead = new(Vector3.Zero, Vector3.Forward);

    /// <summary>
    /// Seen from the origin, the near sides lie at 0.5 (Sensor), 3 (Box), 7.5 (Ball) and 10
    /// (Capsule). Box has its length of 2 turned onto Z, so 4 - 1 = 3; Ball adds its centre offset,
    /// so 7 + 1 - 0.5 = 7.5. Moving a shape changes the expected texts below.
    /// </summary>
    private readonly TestHost _host = TestHost.Boot(("Row", """
        components: { Camera: {} }
        children:
          Capsule:
            position: [0, 0, 12]
            scale: [1, 1, 2]
            layer: Zombie
            components: { CapsuleCollider: { axis: Z } }
          Box:
            position: [0, 0, 4]
            rotation: [0, 90, 0]
            scale: [2, 1, 1]
            components: { BoxCollider: {}, Tapped: {} }
          Ball: { position: [0, 0, 7], components: { SphereCollider: { center: [0, 0, 1] } } }
          Sensor: { position: [0, 0, 1], components: { SphereCollider: { isTrigger: true } } }
        """));

    private readonly CastHit[] _hits = new CastHit[8];

    public QueryTests() => _host.Spawn<SceneObject>("Row");

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Casts_report_scaled_and_turned_shapes_nearest_first()
    {
        var all = LayerMask.All;
        Assert.Equal("Box 3.0, Ball 7.5, Capsule 10.0", Hits(PhysicsQuery.Raycast(Ahead, _hits, 99, all)));
        Near.Equal(-Vector3.Forward, _hits[0].Normal, 0.01f);
        Assert.Equal("Box 3.0, Ball 7.5", Hits(PhysicsQuery.Raycast(Ahead, _hits.AsSpan(0, 2), 99, all)));
        Assert.Equal("Sensor 0.5, Box 3.0", Hits(PhysicsQuery.Raycast(Ahead, _hits, 7, all, triggers: true)));
        Assert.Equal("Capsule 10.0", Hits(PhysicsQuery.Raycast(Ahead, _hits, 99, LayerMask.Of("Zombie"))));
        // The radius of 1 comes off each distance, 3 - 1 = 2 and 7.5 - 1 = 6.5. Capsule would be
        // met at 9, beyond the reach of 8.
        Assert.Equal("Box 2.0, Ball 6.5", Hits(PhysicsQuery.SphereCast(Ahead, 1, _hits, 8, all)));
        Near.Equal(new Vector3(0, 0, 7.5f), _hits[1].Point, 0.03f);
        Near.Equal(-Vector3.Forward, _hits[1].Normal, 0.03f);

        var beside = new Ray(new Vector3(2, 0, 0), Vector3.Forward);
        // These are half extents: from x = 2 the slab reaches back to -0.5 and so meets Box, which
        // ends at 0.5. Its front is 0.1 ahead, hence 3 - 0.1 = 2.9.
        var slab = new Vector3(2.5f, 0.1f, 0.1f);
        Assert.Equal("", Hits(PhysicsQuery.Raycast(beside, _hits, 99, all)));
        Assert.Equal("Box 2.9", Hits(PhysicsQuery.BoxCast(beside, slab, Quaternion.Identity, _hits, 5, all)));

        // A ray that starts inside Box does not report it, while a sphere that already overlaps it
        // reports distance 0.
        var inside = new Ray(new Vector3(0, 0, 4), Vector3.Up);
        Assert.Equal("", Hits(PhysicsQuery.Raycast(inside, _hits, float.PositiveInfinity, all)));
        Assert.Equal("Box 0.0", Hits(PhysicsQuery.SphereCast(inside, 2, _hits, 2, all)));
    }

    [Fact]
    public void Overlaps_see_a_move_of_the_same_frame_and_stop_at_a_full_buffer()
    {
        var found = new Collider[2];
        Assert.Equal(2, PhysicsQuery.OverlapSphere(Vector3.Zero, 99, found, LayerMask.All));

        // Inside the ball's bounds, but not the ball.
        var corner = new Vector3(0.45f, 0.45f, 8.45f);
        Assert.Equal(0, PhysicsQuery.OverlapBox(corner, new Vector3(0.1f), Quaternion.Identity, found, LayerMask.All));
        // No frame runs between this move and the next query, so the query itself must take up the
        // new position.
        SceneManager.Find("Row/Box")!.Transform.Position = corner;
        Assert.Equal(1, PhysicsQuery.OverlapSphere(corner, 0.1f, found, LayerMask.All));
        Near.Equal(corner + Vector3.Up * 0.5f, found[0].ClosestPoint(corner + Vector3.Up * 9));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_mesh_collider_follows_its_mesh(bool convex)
    {
        var mesh = Mesh.Cube.Clone();
        var collider = new SceneObject("Rock").AddComponent<MeshCollider>(c => (c.Mesh, c.IsConvex) = (mesh, convex));
        collider.Transform.LocalScale = new Vector3(2);
        var down = new Ray(new Vector3(0.2f, 9, 0.1f), -Vector3.Up);

        Assert.True(collider.Raycast(down, out var before));
        // The top face goes from 0.5 * 2 = 1 to 0.5 * 3 * 2 = 3. The mesh is a clone, so the
        // shared cube keeps its vertices.
        mesh.Vertices = Array.ConvertAll(mesh.Vertices, vertex => vertex * 3);
        Assert.True(collider.Raycast(down, out var after));

        Near.Equal(new Vector3(0.2f, 1, 0.1f), before.Point);
        Near.Equal(new Vector3(0.2f, 3, 0.1f), after.Point);
    }

    [Fact]
    public void A_press_reaches_the_solid_collider_under_the_pointer()
    {
        // The centre press passes the Sensor trigger in front and counts on Box; the corner press
        // meets nothing, so the count stays at 1.
        foreach (var point in new[] { Screen.Size / 2, Vector2.Zero })
        {
            Pointer.Press(point);
            Pointer.Release(point);
            _host.Step();
        }

        Assert.Equal(1, SceneManager.Find<Tapped>()!.Count);
    }

    private string Hits(int count) =>
        string.Join(", ", _hits.Take(count).Select(hit => $"{hit.Collider.Name} {hit.Distance:F1}"));

    /// <summary>Counts the presses that reach its collider.</summary>
    public sealed class Tapped : Component, IPointerDownHandler
    {
        public int Count { get; private set; }

        public void OnPointerDown(PointerEvent pointer) => Count++;
    }
}
