/*
 * Follows the spot light of a battle through the stages of a fight: where it stands, and how its
 * light fades out and in. The tests call GameStageChanged on the spot themselves, because it is
 * spawned from a test asset. After that the spot moves as the host steps, and positions are
 * compared along Z, where the horde advances.
 */
using Tarnhold.Engine.Rendering;
using Tarnhold.Game.Battle.Ambience;
using Tarnhold.Game.Battle.Units;
using Tarnhold.Game.Flow.Stages;

namespace Tarnhold.Tests.Game.Battle;

public sealed class AmbienceTests
{
    /// <summary>
    /// The movement and fading figures used in the checks come from here: start at Z -5, offset -6,
    /// a look every 0.2 seconds and a light that changes by 2 a second.
    /// </summary>
    private const string Spot = """
        position: [0, 12, -5]
        components:
          Light: { type: Spot, intensity: 1.2 }
          SmoothLightSwitcher: { speed: 2 }
          EnemySpotMover: { smoothLightSwitcher: "@", offset: -6, timeCheck: 0.2, moveSpeed: 4 }
        """;

    [Fact]
    public void The_spot_falls_behind_the_foremost_zombie_comes_only_nearer_and_rests_on_the_party_between_fights()
    {
        var field = BattleField.Start(TestHost.Boot(BattleField.Options(new TestHostOptions
        {
            Files = [("Tests/Spot", Spot)],
        })));
        using var host = field.Host;
        var spot = host.Spawn<EnemySpotMover>("Tests/Spot");
        var light = spot.SceneObject.RequireComponent<Light>();
        field.SendFirstSteps();
        host.StepUntil(() => field.Fight.SpawnedEnemies.Count >= 3);
        // Works out afresh, at each call, the lowest Z among living units, moved by the offset of
        // the spot.
        float Foremost() => ActorHolder.All.Where(unit => !unit.IsDead).Min(unit => unit.Transform.Position.Z) - 6;

        field.Enter(GameHandler.Stage.Fight);
        spot.GameStageChanged(GameHandler.Stage.Fight);
        // Entering the fight places the spot at once, without a glide.
        Assert.Equal(Foremost(), spot.Transform.Position.Z, 1e-3f);
        var (first, start) = (spot.Transform.Position.Z, -5f);
        var was = first;
        for (var look = 0; look < 30; look++)
        {
            host.StepSeconds(0.2f);
            var z = spot.Transform.Position.Z;
            // Each look may bring the spot nearer or leave it, but never send it back or past its
            // resting place.
            Assert.InRange(z, start, was + 1e-3f);
            was = z;
        }

        Assert.True(was < first - 1);
        spot.GameStageChanged(GameHandler.Stage.TransitionBetweenWaves);
        host.StepSeconds(0.3f);
        // After 0.3 seconds at 2 a second, 1.2 has come down to about 0.6.
        Assert.InRange(light.Intensity, 0.5f, 0.7f);
        host.StepSeconds(1);
        Assert.Equal(0, light.Intensity);

        spot.GameStageChanged(GameHandler.Stage.Rest);
        // The spot returns while the light is out, and only then fades in, which takes 0.6
        // seconds.
        Assert.Equal(new Vector3(0, 12, start), spot.Transform.Position);
        host.StepSeconds(1);
        Assert.Equal(1.2f, light.Intensity);
        Assert.Equal(new Vector3(0, 12, start), spot.Transform.Position);
    }

    [Fact]
    public void A_spot_that_follows_the_horde_waits_quietly_while_there_is_no_party()
    {
        using var host = TestHost.Boot(("Tests/Spot", Spot));
        var spot = host.Spawn<EnemySpotMover>("Tests/Spot");

        spot.GameStageChanged(GameHandler.Stage.Fight);
        host.StepSeconds(1);

        Assert.Equal(new Vector3(0, 12, -5), spot.Transform.Position);
    }
}
