using Tarnhold.Economy.Reporting;
using Tarnhold.Game.Merge.Items;
using Tarnhold.Tutorial.Steps;

namespace Tarnhold.Tutorial.States;

/// <summary>Asks the player to tap the loot box on the grid; nothing else on the grid can be used meanwhile.</summary>
public sealed class TutOpenLootBoxState : TutorialState
{
    [Serialized] private TutorialConditionListener _conditionListener = null!;

    public override void OnEnter()
    {
        _conditionListener.ConditionMet += OnConditionMet;
        TutController.BlockForTutorial();
        foreach (var box in TutorialSteps.GridItems.Where(item => item.Type == ItemType.LootBox).ToArray())
        {
            box.HeldByTutorial = false;
            TutorialSteps.Pointers.SetHandPosition(TutorialSteps.PlaceOf(box));
        }

        TutorialSteps.Report(ProgressionEvents.ShowOpenLootBox);
    }

    // The pointer stays: the next step puts it elsewhere.
    public override void OnExit()
    {
        _conditionListener.ConditionMet -= OnConditionMet;
        TutController.BlockDropZones(true);
    }

    public void OnConditionMet()
    {
    }
}
