/*
 * Builds small models from inline content and checks their geometry, error messages, colour slots
 * and repeatability. Each test boots a host whose files hold the model and loads it through
 * Assets, so parsing and building are tested together. Shapes are judged by general properties of
 * a closed mesh rather than by stored vertex lists, so a builder may divide its surface
 * differently and still pass.
 */
using Tarnhold.Engine.Models;

namespace Tarnhold.Tests.Engine.Models;

public sealed class ModelTests
{
    /// <summary>
    /// Expected volumes come from geometry. A torus [3, 1] has a ring radius of 1 and a tube radius
    /// of 0.5, so 2 * pi^2 * 1 * 0.25 = 4.93. Rounding a box of 2 by 5 is held to half its size and
    /// gives a ball of radius 1. The symmetric outline is a 2 by 2 square less a notch of 1. The
    /// bevel of 0.5 from both faces makes two cut pyramids of 7 / 6 each.
    /// </summary>
    [Theory]
    [InlineData("box: [1, 2, 3]", 6)]
    [InlineData("box: 1, scale: [-1, 2, 1]", 2)]
    [InlineData("box: 1, at: [2, 0, 0], mirror: true", 2)]
    [InlineData("box: 1, taper: 0", 1 / 3f)]
    [InlineData("box: 2, round: 5, sides: 16", 4.19f)]
    [InlineData("ball: 2, sides: 64", 4.19f)]
    [InlineData("dome: [2, 1, 2], sides: 64", 2.09f)]
    [InlineData("capsule: 2, from: 0, to: [0, -3, 4], sides: 64", 19.9f)]
    [InlineData("cone: [2, 3], sides: 64", 3.14f)]
    [InlineData("torus: [3, 1], detail: 8", 4.93f)]
    [InlineData("torus: [3, 1], arc: 180, detail: 8", 2.47f)]
    [InlineData("lathe: [[1, 2], [1, 0]], sides: 64", 6.28f)]
    [InlineData("lathe: [[1, 0], [2, 0], [2, 1], [1, 1], [1, 0]], sides: 64", 9.42f)]
    [InlineData("tube: [[0, 0, 0], [0, -1, 0], [0, -2, 0]], width: 2, sides: 64", 6.28f)]
    [InlineData("extrude: [[0, 0], [3, 0], [3, 3], [2, 3], [2, 1], [1, 1], [1, 3], [0, 3]], depth: 1", 7)]
    [InlineData("extrude: [[0, 1], [1, 2], [1, 0]], symmetric: true, depth: 1", 3)]
    [InlineData("extrude: [[0, 0], [0, 2], [2, 2], [2, 0]], depth: 1, bevel: 0.5", 2.33f)]
    public void A_shape_is_closed_faces_outward_and_has_its_volume(string piece, float volume)
    {
        using var host = TestHost.Boot(("Thing", $"{{ class: Model, pieces: [{{ {piece} }}] }}"));
        var mesh = Assets.Load<Model>("Thing");
        var triangles = mesh.Triangles.Chunk(3).Select(t => Array.ConvertAll(t, i => mesh.Vertices[i])).ToList();
        // Edges are kept with their direction and compared by position, so vertices doubled for
        // separate normals still join if they coincide exactly.
        var edges = triangles.SelectMany(t => new[] { (t[0], t[1]), (t[1], t[2]), (t[2], t[0]) }).ToHashSet();

        // Each triangle and the origin span a signed tetrahedron of a sixth of this product. Faces
        // turned inward would make the sum negative, as a mirrored scale does if the winding is
        // not turned back.
        Assert.Equal(volume, triangles.Sum(t => Vector3.Dot(t[0], Vector3.Cross(t[1], t[2]))) / 6, volume / 50);
        // In a closed surface the neighbouring triangle runs along each shared edge the other way;
        // a hole leaves an edge without its reverse.
        Assert.All(edges, edge => Assert.Contains((edge.Item2, edge.Item1), edges));
        // The stored normal must not point against the winding. Zero is allowed, so a triangle
        // without area passes.
        Assert.All(triangles.Zip(mesh.Triangles.Chunk(3)), pair => Assert.True(Vector3.Dot(
            Vector3.Cross(pair.First[1] - pair.First[0], pair.First[2] - pair.First[0]),
            mesh.Normals[pair.Second[0]]) >= 0));
    }

    [Theory]
    [InlineData("{ bxo: 1 }", "needs one of")]
    [InlineData("{ ball: 1, round: 0.1 }", "Unknown key 'round'")]
    [InlineData("{ group: [{ ball: 1, color: gould }] }", "Did you mean 'gold'")]
    [InlineData("{ ball: 1, bone: Head }", "needs a 'skeleton'")]
    [InlineData("{ ball: 1, sides: 2 }", "from 3")]
    [InlineData("{ ball: 1, ring: { cuont: 3 } }", "Did you mean 'count'")]
    [InlineData("{ group: [{ model: Thing }] }", "cannot include itself")]
    public void A_mistake_in_a_piece_is_found_on_loading_with_its_line(string piece, string cause)
    {
        // The piece stands on the third line of the content, which is where the 3 in the expected
        // message comes from.
        using var host = TestHost.Boot(("Thing", $"class: Model\npieces:\n  - {piece}"));

        var error = Assert.Throws<ContentException>(() => Assets.Load<Model>("Thing"));

        Assert.StartsWith("content/Thing.yaml:3:", error.Message);
        Assert.Contains(cause, error.Message);
    }

    [Fact]
    public void Named_colours_follow_whoever_extends_or_includes_the_model()
    {
        using var host = TestHost.Boot(("Things", """
            class: Model
            shade: 0
            assets:
              Base: { colors: { coat: "#FF0000" }, pieces: [{ box: 1, color: coat }] }
              Extended: { extends: ./Base, colors: { coat: "#00FF00" } }
              Plain: { pieces: [{ model: ./Base }] }
              Namesake: { colors: { coat: "#0000FF" }, pieces: [{ model: ./Base }] }
              Renamed: { colors: { coat: white, hat: "#FFFF00" }, pieces: [{ model: ./Base, colors: { coat: hat } }] }
            """));

        // Results come in the order the assets are written. Slots count a model's own named
        // colours from 1, and 0 marks a colour fixed by the included model: Plain names none and
        // keeps red in slot 0, while Renamed maps coat to its second name and gets yellow in slot
        // 2.
        Assert.Equal(
            [(Color.Red, 1), (Color.Green, 1), (Color.Red, 0), (Color.Blue, 1), (Color.Yellow, 2)],
            Assets.LoadAll<Model>("Things/").Select(model => (model.Colors[0], (int)model.Data.Finishes[0].Slot)));
    }

    [Fact]
    public void A_scatter_keeps_its_lane_clear_and_is_the_same_whatever_the_games_seed()
    {
        static Vector3[] Strew(int seed)
        {
            using var host = TestHost.Boot(new TestHostOptions
            {
                Seed = seed,
                Files = [("Grass", """
                    class: Model
                    pieces: [{ box: 0.1, scatter: { count: 40, area: [10, 0, 10], clear: 4 } }]
                    """)],
            });
            return Assets.Load<Model>("Grass").Vertices;
        }

        var vertices = Strew(1);

        Assert.Equal(40 * 24, vertices.Length);
        // A lane 4 wide keeps centres at least 2 from the middle and the area ends at 5. Half a
        // box adds 0.05 either way, and the bounds leave as much again.
        Assert.All(vertices, vertex => Assert.InRange(MathF.Abs(vertex.X), 1.9f, 5.1f));
        Assert.Equal(vertices, Strew(2));
    }

    [Fact]
    public void Models_built_side_by_side_are_those_built_one_by_one_and_can_still_be_let_go_of()
    {
        using var host = TestHost.Boot(("Things", """
            class: Model
            assets:
              Barrel: { pieces: [{ cylinder: [1, 2], round: 0.1 }, { torus: [1, 0.1], at: [0, 0.5, 0] }] }
              Crate: { pieces: [{ box: 1, round: 0.05 }] }
              Lamp: { pieces: [{ cone: [0.5, 1] }, { ball: 0.3, at: [0, 1, 0] }] }
            """));
        Model[] models = [.. new[] { "Barrel", "Crate", "Lamp" }.Select(name => Assets.Load<Model>($"Things/{name}"))];
        // Reading Data builds the crate now, so the list below mixes finished and unfinished
        // models and names one of them twice.
        var crate = models[1].Data;

        Model.BuildAll([.. models, models[0]]);

        Assert.Same(crate, models[1].Data);
        Assert.All(models, model =>
        {
            Assert.True(model.IsBuilt);
            Assert.Equal(0, model.Version);
            // BuildFiner gives a separate build to compare with what BuildAll stored.
            Assert.Equal(model.BuildFiner(1).Vertices, model.Vertices);
        });
    }
}
