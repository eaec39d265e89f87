/*
 * Checks that a detector scans only while its object is active, and starts afresh at each
 * activation. The Road scene holds an inactive Guard with the detector and two enemies, at 2 and
 * 20 along x. The test swaps which of them is close while the guard is put away.
 */
using Tarnhold.Game.Battle.Detection;

namespace Tarnhold.Tests.Game.Battle;

public sealed class DetectionTests
{
    private static readonly TestHostOptions Road = new()
    {
        FirstScene = "Road",
        Files =
        [
            ("Tests/Road", """
                objects:
                  Guard:
                    active: false
                    components:
                      Damageble: { team: Player, maxHp: 10 }
                      DistanceEnemyDetector: { ownDamageable: "@" }
                  Near: { position: [2, 0, 0], components: { Damageble: { team: Enemy, maxHp: 10 } } }
                  Far: { position: [20, 0, 0], components: { Damageble: { team: Enemy, maxHp: 10 } } }
                """),
        ],
    };

    [Fact]
    public void A_distance_detector_readied_while_put_away_scans_from_when_it_is_out_and_again_after_each_time()
    {
        using var host = TestHost.Boot(Road);
        var detector = SceneManager.Find<DistanceEnemyDetector>(includeInactive: true)!;
        var (near, far) = (SceneManager.Find("Near")!.Transform, SceneManager.Find("Far")!.Transform);

        // With 5 given here, an enemy at 2 or 3 is found and one at 20 is not.
        detector.Init(5);
        host.StepSeconds(2);
        Assert.Empty(detector.Enemies);
        detector.SceneObject.SetActive(true);
        host.Step();
        Assert.Equal(["Near"], Names(detector));

        detector.SceneObject.SetActive(false);
        host.Step();
        (near.Position, far.Position) = (new Vector3(20, 0, 0), new Vector3(3, 0, 0));
        detector.SceneObject.SetActive(true);
        host.StepSeconds(1.5f);

        // Near must go as well as Far come: a list kept from the last activation would still name
        // Near.
        Assert.Equal(["Far"], Names(detector));
    }

    private static List<string> Names(EnemyDetector detector) =>
        [.. detector.Enemies.Select(enemy => enemy.SceneObject.Name)];
}
