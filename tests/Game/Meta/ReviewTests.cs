/*
 * Checks the rating popup, which is due at two configured counts of completed levels, and what
 * follows from the player's answer. A test saves one of these counts and then either relaunches or
 * raises LevelLoaded, after which the popup opens with a short delay. Rating the game ends the
 * requests for good, while Later leaves the second count open.
 */
using Tarnhold.Economy.Adverts;
using Tarnhold.Events.Hub;
using Tarnhold.Game.Flow.Progress;
using Tarnhold.Game.Meta.Review;
using Tarnhold.Persistence.Saving;
using Tarnhold.Services.Store;

namespace Tarnhold.Tests.Game.Meta;

public sealed class ReviewTests
{
    [Theory]
    [InlineData("Two", false)]
    [InlineData("Four", true)]
    [InlineData("Five", true)]
    public void A_rating_is_asked_for_once_and_only_a_pleased_player_goes_on_to_the_review(string star, bool isSent)
    {
        using var game = AtTheRatingLevel();
        Assert.Equal(["IARPopup"], game.Popups);

        game.ClickInPopup($"Body/Stars/{star}");
        // Once a star is chosen the player can no longer put the rating off.
        Assert.False(game.TopPopup!.Transform.Find("Body/Later")!.SceneObject.ActiveSelf);
        game.ClickInPopup("Body/Done");
        game.Host.StepSeconds(2);

        Assert.Empty(game.Popups);
        // Two stars also count as rated; the number of stars only decides whether the store sheet
        // opens.
        Assert.True(IARManager.HasRateGame);
        Assert.Equal(isSent, SceneManager.Find<StoreSheet>() is not null);

        // The same count again after a restart, or the second one: a rated game asks no more.
        game.QuitAndBootAgain();
        SaveManager.Save(CharacterLevelManager.CompletedLevelKey, AdsConfig.Instance.LevelForShowIARSecond);
        EventManager.Invoke(GameStatesEM.LevelLoaded);
        game.Host.StepSeconds(1);
        Assert.Empty(game.Popups);
    }

    [Fact]
    public void Later_asks_again_at_the_second_count_only()
    {
        using var game = AtTheRatingLevel();
        game.ClickInPopup("Body/Later");
        Assert.False(IARManager.HasRateGame);

        game.QuitAndBootAgain();
        game.Host.StepSeconds(1);
        Assert.Empty(game.Popups);

        SaveManager.Save(CharacterLevelManager.CompletedLevelKey, AdsConfig.Instance.LevelForShowIARSecond);
        EventManager.Invoke(GameStatesEM.LevelLoaded);
        // The two steps bracket the delay: nothing after 0.4 s, the popup by 0.6 s.
        game.Host.StepSeconds(0.4f);
        Assert.Empty(game.Popups);
        game.Host.StepSeconds(0.2f);
        Assert.Equal(["IARPopup"], game.Popups);
    }

    [Fact]
    public void A_wait_that_outlives_its_scenes_opens_nothing()
    {
        using var game = TestGame.BootToRest();
        SaveManager.Save(CharacterLevelManager.CompletedLevelKey, AdsConfig.Instance.LevelForShowIARFirst);
        EventManager.Invoke(GameStatesEM.LevelLoaded);
        // ToList copies the matches first, because unloading a scene changes the collection being
        // read.
        foreach (var scene in SceneManager.Loaded.Where(scene => scene.Name is "CoreGame" or "Interface").ToList())
            SceneManager.UnloadAsync(scene);

        game.Host.StepSeconds(1);

        Assert.Null(SceneManager.Find<IARPopup>(includeInactive: true));
        // The level is not noted as asked, since the popup never opened.
        Assert.Equal(0, SaveManager.Load(IARHandler.LastLevelKey, 0));
    }

    private static TestGame AtTheRatingLevel()
    {
        // The caller owns the returned game and has to dispose of it.
        var game = TestGame.BootToRest();
        SaveManager.Save(CharacterLevelManager.CompletedLevelKey, AdsConfig.Instance.LevelForShowIARFirst);
        game.QuitAndBootAgain();
        return game;
    }
}
