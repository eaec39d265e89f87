using Tarnhold.Economy.Currencies;
using Tarnhold.Events.Channels;
using Tarnhold.Events.Hub;
using Tarnhold.Game.Boot;
using Tarnhold.Game.Flow.Hud;
using Tarnhold.Game.Merge.Loot;
using Tarnhold.Game.Meta;
using Tarnhold.Tutorial.Pointers;
using Tarnhold.Tutorial.Steps;
using Void = Tarnhold.Events.Channels.Void;

namespace Tarnhold.Tutorial.Hints;

/// <summary>The player can afford a loot box: the pointer sits on the buy button.</summary>
public sealed class BuyLootBoxHint : TutorialHint
{
    [Serialized] private ItemsManager _itemsManager = null!;

    private TutorialObject? _buyLootBox;

    public override bool CanShowHintInner()
    {
        _buyLootBox = TutorialObject.Active.Find(target => target.TutorialAction == TutorialAction.BuyLootBox);
        return _buyLootBox is not null && CurrencyConfig.Instance.Default.Count >= _itemsManager.GetLootBoxCost();
    }

    public override void ShowHint() => TutorialUIController.Instance.SetHandPosition(_buyLootBox!.Transform);
}

/// <summary>Nothing else to do: the pointer sits on the fight button.</summary>
public sealed class StartFightHint : TutorialHint
{
    private TutorialObject? _fightButton;

    public override bool CanShowHintInner()
    {
        _fightButton = TutorialObject.Active.Find(target => target.TutorialAction == TutorialAction.StartFight);
        return _fightButton is not null;
    }

    public override void ShowHint() => TutorialUIController.Instance.SetHandPosition(_fightButton!.Transform);
}

/// <summary>At the start of a level whose money box is full enough to be taken, the pointer sits on it.</summary>
public sealed class MoneyBoxHint : TutorialHint
{
    private DisposeContainer? _nextLevel;

    public override void Init() => _nextLevel = EventManager.Add(GameStatesEM.NextLevel, OnNextLevel);

    public override bool CanShowHintInner() => true;

    public override void ShowHint() =>
        TutorialUIController.Instance.SetHandPosition(Gui.Instance.MoneyBoxPresenter.Transform);

    protected override void WhenDestroyed() => _nextLevel?.Invoke();

    private void OnNextLevel()
    {
        var moneyBox = GameContext.Instance.MoneyBoxHandler;
        if (moneyBox.Data.Coins >= moneyBox.Settings.CapacityCanTake)
            OnHintConditionChanged();
    }
}

/// <summary>No character took a dropped item: the pointer shows where to change who is in front.</summary>
public sealed class WrongEquipmentHint : TutorialHint, IGameEventListener<Void>
{
    [Serialized] private VoidEvent _wrongEquipmentEvent = null!;

    public override void Init() => _wrongEquipmentEvent.RegisterListener(this);

    public override bool CanShowHintInner() => MetaGameConfig.Instance.LastEarnedItem > 1;

    public override void ShowHint() => TutorialUIController.Instance.ShowHandCharacterChange();

    public void OnEventInvoked(Void item)
    {
        if (CanShowHintInner())
            OnHintConditionChanged();
    }

    protected override void WhenDestroyed() => _wrongEquipmentEvent.UnregisterListener(this);
}
