/*
 * Drives single tutorial states by name on a booted merge grid and checks what each one opens,
 * blocks, points at and reports. A test places items, enters a state, lets simulated time pass and
 * then exits it, so leftovers of a state show up after the exit. The fight step also needs the
 * controller at the right index, because its effect is to complete the current step.
 */
using Tarnhold.Economy.Reporting;
using Tarnhold.Game.Flow.Stages;
using Tarnhold.Game.Merge.Items;
using Tarnhold.Tutorial.Steps;

namespace Tarnhold.Tests.Tutorial;

public sealed class TutorialStateTests
{
    [Fact]
    public void An_equip_step_frees_every_bow_and_a_hand_glides_from_each_until_the_step_ends()
    {
        using var grid = TutorGrid.Boot();
        var bows = new[] { grid.Bow(1, 0, 0), grid.Bow(2, 3, 1) };
        var club = grid.Club(1, 1, 0);

        grid.Enter("EquipBows");

        // Both bows are freed whatever their level, while the club stays blocked. The party's zone
        // has to be open as well, or a freed bow would have nowhere to go.
        Assert.All(bows, bow => Assert.False(TutorGrid.DropBlocked(bow)));
        Assert.True(TutorGrid.DropBlocked(club));
        Assert.False(TutorGrid.ZoneBlocked);
        Assert.Equal([ProgressionEvents.ShowEquipBow], grid.Reported);
        grid.Host.StepSeconds(4);
        Assert.True(TutorGrid.Shown("MovingHand"));

        grid.Exit("EquipBows");
        Assert.False(TutorGrid.Shown("MovingHand"));
        Assert.True(TutorGrid.DropBlocked(club));
    }

    [Fact]
    public void Merging_bows_closes_even_the_party_and_shows_the_hand_from_the_first_bow_to_the_second()
    {
        using var grid = TutorGrid.Boot();
        grid.Club(1, 0, 0);
        grid.Bow(1, 2, 0);
        grid.Bow(1, 4, 1);

        grid.Enter("MergeBows");
        grid.Host.StepSeconds(0.5f);
        // The position is taken while the hand is still under way. At 1.2 seconds it has reached
        // the second bow, and the gap of over 100 units shows that it travelled there instead of
        // appearing at the target.
        var early = TutorGrid.HandAt;
        grid.Host.StepSeconds(0.7f);

        Assert.True(TutorGrid.ZoneBlocked);
        Assert.True(TutorGrid.Hints.Blocked);
        Assert.Equal([ProgressionEvents.ShowDragMerge], grid.Reported);
        Near.Equal(grid.Stage.Tile(4, 1).Transform.Position, TutorGrid.HandAt, 1);
        Assert.True(early.X < TutorGrid.HandAt.X - 100);

        // The merged bow takes the cell it was dropped on and rises from level 1 to 2. The club at
        // 0,0 is untouched.
        grid.Stage.Drag(2, 0, 4, 1);
        Assert.Equal(["WarriorMelee 1 at 0,0", "WarriorRanged 2 at 4,1"], grid.Stage.Items);
    }

    [Fact]
    public void Leaving_the_loot_box_step_closes_the_grid_again_and_leaves_the_pointer_on_the_box()
    {
        using var grid = TutorGrid.Boot();
        var box = grid.Stage.Put(ItemType.LootBox, 1, 2, 2);

        grid.Enter("OpenBox");
        Assert.False(TutorGrid.DropBlocked(box));
        Assert.True(TutorGrid.Shown("Pointer"));

        grid.Exit("OpenBox");
        Assert.True(TutorGrid.DropBlocked(box));
        Assert.True(TutorGrid.Shown("Pointer"));
        Assert.Equal([ProgressionEvents.ShowOpenLootBox], grid.Reported);
    }

    [Fact]
    public void The_sell_tip_plays_once_from_the_weakest_item_and_only_when_there_is_one()
    {
        using var grid = TutorGrid.Boot();
        grid.Stage.Put(ItemType.LootBox, 1, 0, 0);

        // The only item is a loot box, which does not count as something to sell, so no hand
        // appears.
        grid.Enter("SellTip");
        Assert.False(TutorGrid.Shown("MovingHand"));
        grid.Exit("SellTip");

        grid.Club(2, 1, 0);
        grid.Enter("SellTip");
        Assert.True(TutorGrid.Shown("MovingHand"));
        // Two seconds are enough for the tip to play out, and the hand is gone without the state
        // being exited.
        grid.Host.StepSeconds(2);
        Assert.False(TutorGrid.Shown("MovingHand"));
    }

    [Fact]
    public void The_fight_step_ends_a_moment_after_the_first_fight_begins_and_only_after_the_first()
    {
        using var grid = TutorGrid.Boot();
        var stages = Assets.Load<LevelStageGameEvent>("Tests/Tutorial/Stages");
        // Completing two steps first brings the controller to index 2, the position from which the
        // fight step is expected to move it to 3.
        TutorialController.InvokeAction(TutorialAction.BuyLootBox);
        TutorialController.InvokeAction(TutorialAction.OpenLootBox);
        grid.Enter("StartFight");
        Assert.True(TutorGrid.Hints.Blocked);

        // Rest does not start the delay but TransitionBetweenWaves does. The state is exited
        // straight afterwards, so the pending completion has to outlive it: nothing at 0.9
        // seconds, done at 1.1.
        stages.Raise(GameHandler.Stage.Rest);
        stages.Raise(GameHandler.Stage.TransitionBetweenWaves);
        grid.Exit("StartFight");
        grid.Host.StepSeconds(0.9f);
        Assert.Equal(2, TutorialController.Instance.CurrentStepIndex);
        grid.Host.StepSeconds(0.2f);
        Assert.Equal(3, TutorialController.Instance.CurrentStepIndex);
        Assert.False(TutorGrid.Hints.Blocked);

        // Entering again reports the event a second time, but another fight must not complete a
        // further step, so the index stays at 3 well past the one-second delay.
        grid.Enter("StartFight");
        stages.Raise(GameHandler.Stage.TransitionBetweenWaves);
        grid.Host.StepSeconds(2);
        Assert.Equal(3, TutorialController.Instance.CurrentStepIndex);
        Assert.Equal([ProgressionEvents.ShowStartFight, ProgressionEvents.ShowStartFight], grid.Reported);
    }
}
