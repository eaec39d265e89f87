using Tarnhold.App.Levels;
using Tarnhold.Economy.Reporting;
using Tarnhold.Game.Boot;
using Tarnhold.Game.Flow.Progress;
using Tarnhold.Tutorial.Steps;

namespace Tarnhold.Tutorial.States;

/// <summary>Shows once how to sell: a hand from the weakest item on the grid to the sell area.</summary>
public sealed class ShowTipForSellItem : TutorialState
{
    public override void OnEnter()
    {
        if (TutorialSteps.Grid.GetTileWithMinLevel() is { } tile)
            TutorialSteps.Pointers.ShowSellAnimation(tile.Transform);
    }

    public override void OnExit() => TutorialSteps.HidePointers();
}

/// <summary>Points the click hand at the party, to tap it for the attack boost.</summary>
public sealed class BoostPlayerState : TutorialState
{
    [Serialized] private Transform _playerTransform = null!;

    public override void OnEnter() => TutorialSteps.Pointers.SetHandPositionWorld(_playerTransform);

    public override void OnExit() => TutorialSteps.HidePointers();
}

/// <summary>A step that shows only what its callbacks switch on.</summary>
public sealed class ChangeCharacterState : TutorialState
{
    public override void OnEnter()
    {
    }

    public override void OnExit()
    {
    }
}

/// <summary>Waits for the player to swap the warrior and the mage, whoever comes out in front.</summary>
public sealed class SwapCharacters : TutorialState
{
    [Serialized] private CharacterManager _characterManager = null!;

    public override void OnEnter()
    {
        _characterManager.SelectedCharacterChanged += OnCharacterChanged;
        TutController.BlockForTutorial();
    }

    public override void OnExit()
    {
        _characterManager.SelectedCharacterChanged -= OnCharacterChanged;
        TutController.HideTutor();
    }

    public void OnCharacterChanged(CharacterType type) =>
        TutorialController.InvokeAction(TutorialAction.SwapCharacters);
}

/// <summary>Asks the player to buy the first loot box.</summary>
public sealed class TutBuyLootBoxState : TutorialState
{
    [Serialized] private TutorialConditionListener _conditionListener = null!;

    public override void OnEnter()
    {
        _conditionListener.ConditionMet += OnConditionMet;
        TutController.BlockForTutorial();
        TutorialSteps.Report(ProgressionEvents.ShowBuyLootBox);

        // A box is stored as bought at the press, with its price, while the script resumes before the step that waits
        // for it to land. One bought before a restart is on the grid already: the press and the wait are both done.
        if (GameContext.Instance.ItemsManager.Data.BoughtLootBoxesCount > 0)
            StartRoutine(PassTheBoughtBox());
    }

    public override void OnExit() => _conditionListener.ConditionMet -= OnConditionMet;

    public void OnConditionMet() => TutorialSteps.Report(ProgressionEvents.PlayerBoughtLootBox);

    private IEnumerator<Wait> PassTheBoughtBox()
    {
        yield return Wait.NextFrame;
        TutorialController.InvokeAction(TutorialAction.BuyLootBox);
        _conditionListener.InvokeTutor();
    }
}
