namespace Tarnhold.Tests.Game.Playing;

public sealed class AwayTests
{
    [Fact]
    public void A_player_who_turns_away_during_the_start_comes_back_to_it_loaded_and_to_play_paused()
    {
        // The window loses the focus before the first frame, as when the player turns to another at once.
        using var game = TestGame.Boot(beforeBoot: _ => Stand(inFront: false));

        Assert.Contains(game.Host.Logged, entry => entry.Message == "Ready to play.");
        Assert.Equal(["Terms"], game.Popups);
        var frame = Time.FrameCount;
        game.Host.Step(30);
        Assert.Equal(frame, Time.FrameCount);

        Stand(inFront: true);
        game.Host.Step();
        Assert.Equal(frame + 1, Time.FrameCount);
        game.ClickInPopup("Body/Accept");
        Assert.Equal(["StickyFactorPopup"], game.Popups);
    }

    private static void Stand(bool inFront)
    {
        Application.SetFocus(inFront);
        Application.SetPaused(!inFront);
    }
}
