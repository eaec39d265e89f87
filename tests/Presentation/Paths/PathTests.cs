/*
 * Asks path sources for their next point and checks the order, or the refusal. The patrol cases
 * build their points as children at run time and call Setup afterwards, so that the patrol finds
 * them.
 */
using Tarnhold.Presentation.Paths;

namespace Tarnhold.Tests.Presentation.Paths;

public sealed class PathTests
{
    [Theory]
    [InlineData("PingPong", 3, "0121012")]
    [InlineData("Loop", 3, "0120120")]
    [InlineData("Once", 3, "012----")]
    [InlineData("PingPong", 1, "0000000")]
    [InlineData("Once", 1, "0------")]
    [InlineData("Loop", 0, "-------")]
    public void A_patrol_visits_its_points_in_the_order_of_its_kind(string kind, int count, string expected)
    {
        using var host = TestHost.Boot(("Beat", $"components: {{ Patrolling: {{ patrolType: {kind}, offset: 1 }} }}"));
        var patrol = host.Spawn<Patrolling>("Beat");
        // Points lie at x -1, 0 and 1, and the offset of 1 makes them read 0, 1 and 2, one digit
        // each.
        for (var i = 0; i < count; i++)
            new SceneObject("Point", patrol.Transform).Transform.Position = Vector3.Right * (i - 1);
        patrol.Setup();

        // The query is lazy and advances the patrol as it runs, one call for each expected
        // character, so it may be enumerated only once.
        var visited = expected.Select(_ => patrol.TryGetNextPoint(out var point) ? $"{point.X}" : "-");

        Assert.Equal(expected, string.Concat(visited));
    }

    [Fact]
    public void A_path_that_searches_for_a_party_where_there_is_none_fails_and_one_without_a_target_leads_nowhere()
    {
        using var host = TestHost.Boot(
            ("Hunter", "components: { PathToTarget: { isSearchTarget: true } }"),
            ("Idler", "components: { PathToTarget: }"));

        Assert.Throws<NullReferenceException>(() => host.Spawn<PathFinder>("Hunter").TryGetNextPoint(out _));
        Assert.Equal((false, Vector3.Zero), (host.Spawn<PathFinder>("Idler").TryGetNextPoint(out var point), point));
    }
}
