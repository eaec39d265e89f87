/*
 * Checks two ways in which objects on the merge grid take part in the tutorial: buttons that are
 * tied to a step, and a listener that counts received items. Each test boots its own grid and
 * disposes it at the end, since the tutorial controller is reached through a static instance.
 * Input goes through the host, so a press is subject to the button's interactable state.
 */
using Tarnhold.Engine.Interface;
using Tarnhold.Game.Merge.Items;
using Tarnhold.Tests.Game.Merge;
using Tarnhold.Tutorial.Steps;

namespace Tarnhold.Tests.Tutorial;

public sealed class TutorialListenerTests
{
    [Fact]
    public void A_tutorial_button_can_be_pressed_only_in_its_step_and_its_press_completes_the_step()
    {
        using var grid = TutorGrid.Boot();
        var ask = TutorGrid.Find("Screen/Ask").GetComponent<Button>()!;
        var keep = TutorGrid.Find("Screen/Keep").GetComponent<Button>()!;

        TutorialObject.Show();
        Assert.Equal((true, true), (ask.Interactable, keep.Interactable));
        grid.Host.Press(ask);
        grid.Host.Release();
        Assert.Equal(TutorialAction.OpenLootBox, TutorialController.Instance.CurrentTutorialAction);

        TutorialObject.Show();
        // The first press moved the current action on to OpenLootBox, so Ask is now out of its
        // step while Keep stays usable. The press that follows must therefore change nothing.
        Assert.Equal((false, true), (ask.Interactable, keep.Interactable));
        grid.Host.Press(ask);
        grid.Host.Release();
        Assert.Equal(TutorialAction.OpenLootBox, TutorialController.Instance.CurrentTutorialAction);

        TutorialObject.Hide();
        Assert.Equal((true, true), (ask.Interactable, keep.Interactable));
    }

    [Fact]
    public void A_received_item_condition_counts_only_while_listened_to_and_fires_from_the_target_on()
    {
        using var grid = TutorGrid.Boot();
        MergeStage.Gold.Count = 100_000;
        var boxes = TutorGrid.Part("Boxes");
        var met = 0;
        boxes.GetComponent<TutorialConditionListener>()!.ConditionMet += () => met++;
        void Buy()
        {
            Assert.True(grid.Stage.ItemsManager.TryBuyLootBox(ItemType.LootBox, 1, Vector3.Zero));
            grid.Host.StepSeconds(2);
        }

        boxes.SetActive(true);
        Buy();
        boxes.SetActive(false);
        Buy();
        Assert.Equal(0, met);

        // Both purchases fire, so the count from the first spell of listening was kept while the
        // object was inactive. Had it begun again at zero, the first of these two would fall
        // short, as the very first purchase did.
        boxes.SetActive(true);
        Buy();
        Buy();
        Assert.Equal(2, met);
    }
}
