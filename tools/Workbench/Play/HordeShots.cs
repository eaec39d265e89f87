/*
 * Photographs a crowded fight by booting the game on two replacement configs, pressing FIGHT
 * through the interface and waiting for the crowd to gather. The first config names the second as
 * its only main location, so the path Tests/Swarm must match in both.
 */
using Tarnhold.Game.Battle.Units;
using Tarnhold.Game.Flow.Stages;
using Tarnhold.Harness;
using Tarnhold.Workbench.Shots;

namespace Tarnhold.Workbench.Play;

/// <summary>The biggest crowd of the campaign, the swarm of the snowy pass, as a fresh party meets it.</summary>
public sealed class HordeShots : IShotSet
{
    private static readonly (string Path, string Yaml)[] Swarm =
    [
        ("Configs/LevelsConfig", """
            class: LevelsConfig
            gameSceneName: CoreGame
            UIScene: Interface
            levelCountOnLocation: 1
            environmentSceneName: Environment
            main: [Tests/Swarm]
            """),
        ("Tests/Swarm", """
            class: LocationData
            extends: Levels/Locations/Pass
            extensionData:
              ininiteWave: Zombies/Waves/PassStragglers
              levels: [{ delayBetweenWaves: [4, 5], waves: [Zombies/Waves/Pass4A, Zombies/Waves/Pass4B] }]
            """),
    ];

    public static void Swarming(Studio studio)
    {
        var game = TestGame.Boot(studio.Options with { Files = Swarm });
        studio.Adopt(game.Host);
        game.PastTheWelcome();
        game.Click(game.Control("Bottom/Fight"));
        game.Host.StepUntil(() => game.Stage == GameHandler.Stage.Fight, timeoutSeconds: 60);
        // Dead zombies do not count, so the wait needs 40 alive at the same moment. A popup also
        // ends it, and the picture may then show fewer.
        game.Host.StepUntil(
            () => ActorHolder.All.Count(unit => unit is Zombie { IsDead: false }) >= 40 || game.TopPopup is not null,
            timeoutSeconds: 60);
        game.Host.StepSeconds(2.5f);
        studio.Snap();
    }
}
