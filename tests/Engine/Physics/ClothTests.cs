/*
 * Moves a caped wearer to and fro and checks that the hem trails, is held off by the body and
 * hangs as before once the wearer stands still. Vertices are in the cape's own space, so the
 * wearer's travel does not show in them. The cloth's result is read after PrepareToDraw, which
 * each loop calls after stepping.
 */
using Tarnhold.Engine.Rendering;

namespace Tarnhold.Tests.Engine.Physics;

public sealed class ClothTests
{
    // A sheet that hangs from y 1 to y 0, just behind a broad back.
    private const string Caped = """
        children:
          Body:
            components: { CapsuleCollider: { enabled: false, center: [0, 0.5, 5.1], radius: 5, height: 20 } }
          Cape:
            components:
              MeshRenderer: { mesh: { class: Model, pieces: [{ box: [0.2, 1, 0.02], at: [0, 0.5, 0] }] } }
              Cloth: { wind: 0, capsuleColliders: ["@../Body"] }
        """;

    /// <summary>
    /// The capsule's surface lies at z 5.1 - 5 = 0.1. Going forward the hem swings back freely;
    /// going backward it is pressed toward the body and may not get past 0.15.
    /// </summary>
    [Theory]
    [InlineData(4, -1, -0.25f)]
    [InlineData(-4, 0, 0.15f)]
    public void A_cape_trails_its_wearer_stays_out_of_the_body_and_falls_back(float speed, float least, float most)
    {
        using var host = TestHost.Boot(("Caped", Caped));
        var wearer = host.Spawn<SceneObject>("Caped");
        var renderer = wearer.GetComponentInChildren<MeshRenderer>()!;
        var mesh = renderer.OwnMesh;
        host.Step(5);
        Assert.Equal(1, mesh.Version);

        // Indices are looked up once at rest, because later the lowest vertex need not be the same
        // one.
        var hem = Array.IndexOf(mesh.Vertices, mesh.Vertices.MinBy(vertex => vertex.Y));
        var collar = Array.IndexOf(mesh.Vertices, mesh.Vertices.MaxBy(vertex => vertex.Y));
        var (hemAtRest, collarAtRest) = (mesh.Vertices[hem], mesh.Vertices[collar]);

        for (var frame = 0; frame < 60; frame++)
        {
            wearer.Transform.Position += Vector3.Forward * speed * TestHost.FrameTime;
            host.Step();
            renderer.PrepareToDraw();
        }

        Assert.InRange(mesh.Vertices[hem].Z, least, most);
        // The collar is pinned and must not stretch away while the rest swings.
        Assert.InRange(Vector3.Distance(mesh.Vertices[collar], collarAtRest), 0, 0.001f);

        for (var frame = 0; frame < 300; frame++)
        {
            host.Step();
            renderer.PrepareToDraw();
        }

        Assert.InRange(Vector3.Distance(mesh.Vertices[hem], hemAtRest), 0, 0.01f);
    }
}
