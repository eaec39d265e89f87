/*
 * Tests how the tutorial advances, is resumed and blocks drop targets, using the six scripted
 * steps of TutorialStage. Actions sent to the controller complete steps, and the stage's log shows
 * the exact order of starts and ends. The log belongs to the scene, so after a reboot or restart
 * it holds only what the new run started. The remaining tests look at the blocked state of the
 * three drop targets and at the hand that appears when the player is idle.
 */
using Tarnhold.Tutorial.Pointers;
using Tarnhold.Tutorial.Steps;

namespace Tarnhold.Tests.Tutorial;

public sealed class TutorialStepTests
{
    [Fact]
    public void Only_the_current_steps_action_moves_the_tutorial_on()
    {
        using var stage = TutorialStage.Boot();
        Assert.Equal(["s0"], TutorialStage.Log);

        // Step 0 waits for BuyLootBox, so neither of these actions is heard. They are not
        // remembered either: step 1 still needs its own OpenLootBox later.
        TutorialController.InvokeAction(TutorialAction.OpenLootBox);
        TutorialController.InvokeAction(TutorialAction.MergeWeapon);
        Assert.Equal(["s0"], TutorialStage.Log);

        TutorialController.InvokeAction(TutorialAction.BuyLootBox);
        // Steps 1 and 2 both wait for OpenLootBox. One call completes only step 1, and step 2
        // starts and goes on waiting for a call of its own.
        TutorialController.InvokeAction(TutorialAction.OpenLootBox);
        Assert.Equal(["s0", "e0", "s1", "e1", "s2"], TutorialStage.Log);
        Assert.Equal(TutorialAction.OpenLootBox, TutorialStage.Controller.CurrentTutorialAction);
    }

    [Fact]
    public void A_finished_tutorial_hears_nothing_and_stays_finished()
    {
        using var stage = TutorialStage.Boot();
        // The actions are copied into an array before the first is sent, so the loop does not
        // depend on the controller's list while the steps are running.
        foreach (var action in TutorialStage.Controller.Steps.Select(step => step.TutorialAction).ToArray())
            TutorialController.InvokeAction(action);
        TutorialController.InvokeAction(TutorialAction.StartFight);

        Assert.True(TutorialStage.Controller.TutorDone);
        Assert.Equal(["s0", "e0", "s1", "e1", "s2", "e2", "s3", "e3", "s4", "e4", "s5", "e5"], TutorialStage.Log);

        stage.QuitAndBootAgain();
        Assert.True(TutorialStage.Controller.TutorDone);
        // An empty log means that the new run did not start even the last step again.
        Assert.Empty(TutorialStage.Log);
    }

    [Theory]
    [InlineData(1, "s0")] // the loot box that step 1 opens may be gone: buy it again
    [InlineData(2, "s0")]
    [InlineData(3, "s3")]
    [InlineData(5, "s3")] // back over two steps that cannot be resumed
    public void A_quit_resumes_at_the_nearest_step_that_can_be_completed(int reached, string resumed)
    {
        using var stage = TutorialStage.Boot();
        // Sending whatever action is current completes exactly one step per turn, so the loop ends
        // with step number reached as the current one. With 5, the quit comes in step 5; steps 5
        // and 4 are marked as not saved, so the tutorial goes back to 3.
        for (var i = 0; i < reached; i++)
            TutorialController.InvokeAction(TutorialStage.Controller.CurrentTutorialAction);

        stage.QuitAndBootAgain();

        Assert.Equal([resumed], TutorialStage.Log);
        Assert.Equal(int.Parse(resumed[1..]), TutorialStage.Controller.CurrentStepIndex);
    }

    [Fact]
    public void A_crash_or_a_restarted_level_resumes_where_a_quit_would()
    {
        using var stage = TutorialStage.Boot();
        for (var i = 0; i < 5; i++)
            TutorialController.InvokeAction(TutorialStage.Controller.CurrentTutorialAction);

        stage.Restart();
        Assert.Equal(["s3"], TutorialStage.Log);

        // Step 4 is current when the run is killed. It cannot be resumed, so the next run again
        // begins at 3, just as after the restart.
        TutorialController.InvokeAction(TutorialAction.MergeWeapon);
        stage.Host.StepSeconds(1.5f);
        stage.CrashAndBootAgain();
        Assert.Equal(["s3"], TutorialStage.Log);
    }

    [Fact]
    public void A_tutorial_that_is_not_saved_starts_over_on_every_run()
    {
        using var stage = TutorialStage.Boot("saveTutor: false");
        TutorialController.InvokeAction(TutorialAction.BuyLootBox);

        stage.QuitAndBootAgain();

        Assert.Equal(["s0"], TutorialStage.Log);
    }

    [Fact]
    public void A_timed_completion_completes_whichever_step_is_current_then()
    {
        using var stage = TutorialStage.Boot();
        // The timer is not bound to step 0. That step is completed by its action after 1 second,
        // so when the 2 seconds are over it is step 1 that ends and step 2 that starts.
        TutorialStage.Controller.FinishStepAfter(2);
        stage.Host.StepSeconds(1);
        TutorialController.InvokeAction(TutorialAction.BuyLootBox);

        stage.Host.StepSeconds(1.1f);

        Assert.Equal(["s0", "e0", "s1", "e1", "s2"], TutorialStage.Log);
    }

    [Fact]
    public void A_forced_action_starts_every_step_of_it_and_ends_the_tutorial()
    {
        using var stage = TutorialStage.Boot();

        // Both OpenLootBox steps are started, with no end noted for them or for step 0. The
        // tutorial then counts as done although its index is still 0, so the BuyLootBox that
        // follows is ignored.
        TutorialController.ForcedAction(TutorialAction.OpenLootBox);
        TutorialController.InvokeAction(TutorialAction.BuyLootBox);

        Assert.Equal(["s0", "s1", "s2"], TutorialStage.Log);
        Assert.True(TutorialStage.Controller.TutorDone);
        Assert.Equal(0, TutorialStage.Controller.CurrentStepIndex);
    }

    [Fact]
    public void Blocking_keeps_the_partys_drop_zone_open_unless_everything_is_blocked()
    {
        using var stage = TutorialStage.Boot();
        var controller = TutorialStage.Controller;

        // The two item targets are blocked and the party's zone is left open. BlockAllDropZones
        // then closes the zone too, and HideTutor lifts both kinds of blocking.
        controller.BlockForTutorial();
        Assert.Equal((true, true, false), Blocked());

        controller.BlockAllDropZones();
        Assert.Equal((true, true, true), Blocked());

        controller.HideTutor();
        Assert.Equal((false, false, false), Blocked());
    }

    [Fact]
    public void The_end_of_the_tutorial_or_a_resumed_step_leaves_nothing_blocked()
    {
        using var stage = TutorialStage.Boot();
        for (var i = 0; i < 5; i++)
            TutorialController.InvokeAction(TutorialStage.Controller.CurrentTutorialAction);
        TutorialStage.Controller.BlockAllDropZones();

        TutorialController.InvokeAction(TutorialAction.StartFight);
        Assert.Equal((false, false, false), Blocked());

        // Winds the finished tutorial back to step 4 with everything blocked and captures that
        // state. The next run resumes at step 3, and the blocking must not come back with it.
        TutorialStage.Controller.TutorDone = false;
        TutorialStage.Controller.CurrentStepIndex = 4;
        TutorialStage.Controller.BlockAllDropZones();
        TutorialStage.Controller.CaptureState();
        stage.QuitAndBootAgain();
        Assert.Equal((false, false, false), Blocked());
    }

    [Fact]
    public void The_idle_hand_comes_after_a_while_without_a_touch_and_goes_at_the_next_press()
    {
        using var stage = TutorialStage.Boot();
        var idle = SceneManager.Find<TutorialInfinityHand>()!;
        var hand = idle.Transform.Find("Hand")!.SceneObject;
        idle.CanShowHand(true);

        // The stage sets inactiveTime to 4 seconds, so the hand is absent at 3.9 and present at
        // 4.1.
        stage.Host.StepSeconds(3.9f);
        Assert.False(hand.ActiveSelf);
        stage.Host.StepSeconds(0.2f);
        Assert.True(hand.ActiveSelf);

        stage.Host.Press(Vector2.One);
        // A held press counts as a touch for as long as it lasts: 6 seconds exceed the limit, yet
        // the hand stays away. The wait begins at the release.
        stage.Host.StepSeconds(6);
        Assert.False(hand.ActiveSelf);
        stage.Host.Release();
        stage.Host.StepSeconds(4.1f);
        Assert.True(hand.ActiveSelf);
    }

    private static (bool Tile, bool Sell, bool Zone) Blocked() =>
        (TutorialStage.IsBlocked("Tile"), TutorialStage.IsBlocked("Sell"), TutorialStage.IsBlocked("Zone"));
}
