/*
 * Walks a new player from the first launch through the terms and the daily reward to the resting
 * grid, then boots again to check that neither popup returns.
 */
using Tarnhold.Game.Flow.Stages;
using Tarnhold.Game.Merge.Items;
using Tarnhold.UI.Graph;

namespace Tarnhold.Tests.Game.Playing;

public sealed class StartTests
{
    [Fact]
    public void A_new_player_accepts_the_terms_takes_the_daily_reward_and_finds_the_grid_ready()
    {
        using var game = TestGame.Boot();
        Assert.Equal(["Terms"], game.Popups);

        // A press beside the terms, on the dimmer, leaves them open.
        game.Host.StepSeconds(0.5f);
        game.Host.Click(new Vector2(40, 1880));
        game.Host.StepSeconds(0.5f);
        Assert.Equal(["Terms"], game.Popups);

        game.ClickInPopup("Body/Accept");
        Assert.Equal(["StickyFactorPopup"], game.Popups);
        // Read after the terms and before the first Collect, so the rise asserted below comes from
        // the reward.
        var gold = game.Gold;
        game.ClickInPopup("Body/Collect");
        game.ClickInPopup("Body/Collect");

        Assert.Empty(game.Popups);
        Assert.True(game.Gold > gold);
        Assert.Equal(GameHandler.Stage.Rest, game.Stage);
        Assert.Contains(new Placed(ItemType.WarriorMelee, 1, 0, 0), game.GridItems);
        Assert.Equal(30, game.Grid.Width * game.Grid.Height);

        game.QuitAndBootAgain();
        Assert.Empty(game.Popups);
        Assert.Equal(1, SaveManagerValue(EulaAcceptedCondition.SaveKey));
    }

    /// <summary>
    /// The default of 0 differs from the expected 1, so a key that was never saved fails the check.
    /// </summary>
    private static int SaveManagerValue(string key) => Tarnhold.Persistence.Saving.SaveManager.Load(key, 0);
}
