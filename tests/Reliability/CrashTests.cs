using Tarnhold.Game.Merge.Items;

namespace Tarnhold.Tests.Reliability;

public sealed class CrashTests
{
    [Theory]
    [InlineData(0.1f)]
    [InlineData(3f)]
    public void A_crash_in_a_bought_box_flight_or_after_it_keeps_the_box_that_was_paid_for(float seconds)
    {
        using var game = TestGame.BootToRest();
        game.Gold = 1000;
        game.Host.StepSeconds(2f);
        var boxes = game.GridItems.Count(item => item.Type == ItemType.LootBox);

        game.Click(game.Control("Bottom/Box"));
        game.Host.StepSeconds(seconds);
        var gold = game.Gold;
        game.KillAndBootAgain();

        Assert.True(gold < 1000);
        Assert.Equal((gold, boxes + 1), (game.Gold, game.GridItems.Count(item => item.Type == ItemType.LootBox)));
    }
}
