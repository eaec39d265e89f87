/*
 * Plays fights to their end and checks how the popup that follows leads back to rest or into the
 * fight again. The won level uses the shipped content, while both lost ones boot with the Hopeless
 * files and share LoseTheFight. Completed levels, the current stage and counted events show that
 * an outcome takes effect once.
 */
using Tarnhold.Engine.Interface;
using Tarnhold.Events.Hub;
using Tarnhold.Game.Flow.Party;
using Tarnhold.Game.Flow.Stages;

namespace Tarnhold.Tests.Game.Playing;

public sealed class LevelTests
{
    [Fact]
    public void A_won_level_leads_through_its_popup_to_the_next_one()
    {
        using var game = TestGame.BootToRest();

        game.Click(game.Control("Bottom/Fight"));
        game.Host.StepUntil(() => game.Stage == GameHandler.Stage.Fight, timeoutSeconds: 60);
        game.Host.StepUntil(() => game.TopPopup is not null, timeoutSeconds: 120);
        var popup = game.TopPopup!.Name;
        Assert.Equal("Unlocking", popup);
        // The win is counted while its popup is still open; the same check after Next shows that
        // closing it does not count the win twice.
        Assert.Equal(1, game.CompletedLevels);

        // The first of the five wins that earn the mage counts already.
        game.Host.StepSeconds(1.5f);
        // One win out of five gives 1 / 5 = 20%.
        Assert.Equal("20%", game.TopPopup.Transform.Find("Body/Share")!.SceneObject.RequireComponent<Label>().Text);

        // The dimmer does not close it.
        game.Host.StepSeconds(0.5f);
        game.Host.Click(new Vector2(40, 1880));
        game.Host.StepSeconds(0.5f);
        Assert.Equal([popup], game.Popups);

        game.ClickInPopup("Body/Next");
        Assert.Empty(game.Popups);
        Assert.Equal(GameHandler.Stage.Rest, game.Stage);
        Assert.Equal(1, game.CompletedLevels);
    }

    [Fact]
    public void A_lost_level_starts_again_once_from_its_rest()
    {
        using var game = TestGame.BootToRest(files: TestGame.Hopeless);
        var restarts = 0;
        // Listening starts before the fight, so that a restart raised too early or twice would
        // also show in the count.
        EventManager.Add(GameStatesEM.Restart, () => restarts++);

        LoseTheFight(game);
        game.Host.StepSeconds(0.5f);
        game.Host.Click(new Vector2(40, 1880));
        game.Host.StepSeconds(0.5f);
        Assert.Equal(["Lose"], game.Popups);

        game.ClickInPopup("Body/Again");
        game.SitThroughAnAdvert();
        game.WaitForTheSplash();

        Assert.Equal(1, restarts);
        Assert.Empty(game.Popups);
        Assert.Equal(GameHandler.Stage.Rest, game.Stage);
        Assert.Equal(0, game.CompletedLevels);
    }

    [Fact]
    public void A_fallen_party_revived_for_an_advert_fights_on()
    {
        using var game = TestGame.BootToRest(files: TestGame.Hopeless);
        var revivals = 0;
        EventManager.Add(GameStatesEM.Revive, () => revivals++);

        LoseTheFight(game);
        game.ClickInPopup("Body/Revive");
        game.Host.StepSeconds(3.5f);

        Assert.Equal(1, revivals);
        Assert.Equal(GameHandler.Stage.Fight, game.Stage);
        Assert.True(SinglePlayer.Instance.Damageable.IsAlive);

        // The blast of the revival fells the giants about the party, and with them the horde.
        game.Host.StepUntil(() => game.TopPopup is not null, timeoutSeconds: 60);
        // Either popup may end a won level; the completed count below confirms the win.
        Assert.Contains(game.TopPopup!.Name, (string[])["Win", "Unlocking"]);
        Assert.Equal(1, game.CompletedLevels);
    }

    /// <summary>
    /// Takes the game from rest to a lost fight with the Lose popup as the only one open. The
    /// caller must have booted a party that cannot win, or the last check fails.
    /// </summary>
    private static void LoseTheFight(TestGame game)
    {
        game.Click(game.Control("Bottom/Fight"));
        game.Host.StepUntil(() => game.TopPopup is not null, timeoutSeconds: 120);
        Assert.Equal(["Lose"], game.Popups);
    }
}
