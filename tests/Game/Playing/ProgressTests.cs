using Tarnhold.App.Levels;
using Tarnhold.Game.Flow.Party;
using Tarnhold.Game.Flow.Stages;
using Tarnhold.Game.Meta;

namespace Tarnhold.Tests.Game.Playing;

public sealed class ProgressTests
{
    [Fact]
    public void The_mage_earned_by_a_win_joins_the_party_even_when_the_game_dies_before_the_next_save()
    {
        using var game = TestGame.BootToRest();
        for (var level = 1; level < 3; level++)
        {
            Assert.Contains(game.FightTheLevel(), (string[])["Win", "Unlocking"]);
            game.ClickInPopup("Body/Next");
            game.SitThroughAnAdvert();
        }

        Assert.Equal("Unlocking", game.FightTheLevel());
        game.Host.StepSeconds(1);
        Assert.Equal(3, game.CompletedLevels);
        Assert.True(MetaGameConfig.Instance.HasEarned(CharacterType.Magician));

        // The counter of levels and the earned hero are stored at once; the party only with the next save of all.
        game.Host.Kill();
        game.Host.BootAgain();
        game.Host.StepUntil(() => SinglePlayer.InstanceExists && game.Stage == GameHandler.Stage.Rest);

        Assert.Equal(3, game.CompletedLevels);
        Assert.All(SinglePlayer.Instance.Characters, hero => Assert.True(hero.IsOpened));
    }
}
