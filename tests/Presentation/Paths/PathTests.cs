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
        for (var i = 0; i < count; i++)
            new SceneObject("Point", patrol.Transform).Transform.Position = Vector3.Right * (i - 1);
        patrol.Setup();

        var visited = expected.Select(_ => patrol.TryGetNextPoint(out var point) ? $"{point.X}" : "-");

        Assert.Equal(expected, string.Concat(visited));
    }

    [Fact]
    public void A_path_to_a_target_leads_to_the_party_when_it_searches_and_nowhere_without_a_target()
    {
        using var host = TestHost.Boot(
            ("Hunter", "components: { PathToTarget: { isSearchTarget: true } }"),
            ("Idler", "components: { PathToTarget: }"));
        var hunter = host.Spawn<PathFinder>("Hunter");
        Assert.Throws<NullReferenceException>(() => hunter.TryGetNextPoint(out _));
        new SceneObject("Party").AddComponent<Wanderers>().Transform.Position = Vector3.One;

        Assert.Equal((true, Vector3.One), (hunter.TryGetNextPoint(out var point), point));
        Assert.False(host.Spawn<PathFinder>("Idler").TryGetNextPoint(out _));
    }

    private sealed class Wanderers : Component, IPlayerParty;
}
