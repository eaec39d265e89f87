/*
 * Places small objects, defined inline, near the party on the road and checks how they react to
 * it: one finds its way to the party, the other throws it.
 */
using Tarnhold.Engine.Physics;
using Tarnhold.Game.Flow.Party;
using Tarnhold.Presentation.Movers;
using Tarnhold.Presentation.Paths;

namespace Tarnhold.Tests.Game.Playing;

public sealed class PartyTests
{
    [Fact]
    public void A_path_that_searches_for_the_player_leads_to_the_party_on_the_road()
    {
        using var game = TestGame.BootToRest(files: ("Tests/Hunter", "components: { PathToTarget: { isSearchTarget: true } }"));
        var party = SinglePlayer.Instance.Transform;
        // The party is moved after boot, so the path must lead to where it stands now.
        party.Position += new Vector3(0, 0, 3);

        var hunter = game.Host.Spawn<PathFinder>("Tests/Hunter");

        // Tuple elements are evaluated left to right, so the call has filled point before it is
        // read.
        Assert.Equal((true, party.Position), (hunter.TryGetNextPoint(out var point), point));
    }

    /// <summary>
    /// Equal speeds of 7 up and across suit a target 10 away at the same height: with gravity near
    /// 9.8, 2 * 7 * 7 / 9.8 = 10. The target 20 below and the rider that is not the party both
    /// expect no throw.
    /// </summary>
    [Theory]
    [InlineData("Party", 0, 7)]
    [InlineData("Party", -20, 0)]
    [InlineData("Ball", 0, 0)]
    public void A_jump_pad_on_the_road_throws_the_party_toward_a_target_in_reach(
        string rider, int targetHeight, float speedAcross)
    {
        using var game = TestGame.BootToRest(files: ("Tests/Pad", $$"""
            components:
              BoxCollider: { isTrigger: true }
              Booster: { target: "@Target" }
            children:
              Target: { position: [10, {{targetHeight}}, 0] }
            """));
        var thrown = rider == "Party" ? SinglePlayer.Instance.SceneObject : new SceneObject(rider);
        thrown.AddComponent<SphereCollider>().Radius = 0.2f; // between the heroes
        var body = thrown.AddComponent<Rigidbody>();
        // Without gravity the speed given by the pad is still unchanged when it is read some steps
        // later.
        body.UseGravity = false;
        thrown.Transform.Position += new Vector3(0, 30, 0); // clear of the ground

        game.Host.Spawn<Booster>("Tests/Pad").Transform.Position = thrown.Transform.Position;
        game.Host.Step(5);

        Near.Equal(new Vector3(speedAcross, speedAcross, 0), body.Velocity, 0.1f);
    }
}
