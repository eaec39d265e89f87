/*
 * Presses FIGHT again while the game is already in TransitionBetweenWaves, then plays the level to
 * its end and returns to rest.
 */
using Tarnhold.Game.Battle.Waves;
using Tarnhold.Game.Flow.Stages;

namespace Tarnhold.Tests.Reliability;

public sealed class HastyPlayerTests
{
    [Fact]
    public void Fight_pressed_again_on_the_way_to_the_fight_gathers_no_second_horde()
    {
        using var game = TestGame.BootToRest();
        var fight = SceneManager.Find<FightManager>()!;
        var button = game.Control("Bottom/Fight");

        game.Host.Click(button);
        game.Host.StepSeconds(1);
        Assert.Equal(GameHandler.Stage.TransitionBetweenWaves, game.Stage);
        game.Host.Click(button);
        game.Host.StepUntil(() => game.TopPopup is not null, timeoutSeconds: 180);

        Assert.Contains(game.TopPopup!.Name, (string[])["Win", "Unlocking"]);
        game.ClickInPopup("Body/Next");
        game.Host.StepSeconds(30);
        Assert.Equal(GameHandler.Stage.Rest, game.Stage);
        // The 30 s before this give a stray horde time to show itself; the living units, counted
        // singly, must match LiveEnemies.
        Assert.Equal(fight.SpawnedEnemies.Count(unit => !unit.IsDead), fight.LiveEnemies);
    }
}
