using Tarnhold.Economy.Reporting;
using Tarnhold.Game.Merge.Items;
using Tarnhold.Tutorial.Steps;

namespace Tarnhold.Tutorial.States;

/// <summary>
/// Asks the player to drag an item of one kind onto the party: everything else is closed, and a hand glides from each
/// such item to the party's drop zone.
/// </summary>
public class TutEquipItemState : TutorialState
{
    [Serialized] private ItemType _type;
    [Serialized] private TutorialConditionListener _conditionListener = null!;

    public override void OnEnter()
    {
        _conditionListener.ConditionMet += OnConditionMet;
        TutController.BlockForTutorial();
        foreach (var item in TutorialSteps.GridItems.Where(item => item.Type == _type).ToArray())
        {
            item.HeldByTutorial = false;
            TutorialSteps.Pointers.ShowEquipAnimation(TutorialSteps.PlaceOf(item), isOnce: false);
        }
    }

    public override void OnExit()
    {
        TutorialSteps.HidePointers();
        _conditionListener.ConditionMet -= OnConditionMet;
    }

    public virtual void OnConditionMet()
    {
    }
}

/// <summary>Equipping the first bow.</summary>
public sealed class TutEquipBowState : TutEquipItemState
{
    public override void OnEnter()
    {
        base.OnEnter();
        TutorialSteps.Report(ProgressionEvents.ShowEquipBow);
    }
}

/// <summary>Healing the party with a health pack.</summary>
public sealed class TutUsedHealthState : TutEquipItemState
{
    public override void OnEnter()
    {
        base.OnEnter();
        TutorialSteps.Report(ProgressionEvents.ShowDragHp);
    }

    public override void OnConditionMet() => TutorialSteps.Report(ProgressionEvents.PlayerUsedHp);
}

/// <summary>Throwing the first explosive.</summary>
public sealed class TutDragExplosion : TutEquipItemState
{
    public override void OnEnter()
    {
        base.OnEnter();
        TutorialSteps.Report(ProgressionEvents.ShowDragExplosion);
    }

    public override void OnConditionMet() => TutorialSteps.Report(ProgressionEvents.PlayerDraggedExplosion);
}
