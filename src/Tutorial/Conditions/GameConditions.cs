using Tarnhold.App.Levels;
using Tarnhold.Events.Channels;
using Tarnhold.Game.Boot;

namespace Tarnhold.Tutorial.Conditions;

/// <summary>Met at every item that the party takes.</summary>
public sealed class ItemApplied : TutorCondition
{
    public override void Enable() => GameContext.Instance.ItemsManager.AppliedItem += Fire;

    public override void Disable() => GameContext.Instance.ItemsManager.AppliedItem -= Fire;
}

/// <summary>Met at every merge on the grid.</summary>
public sealed class MergeCondition : TutorCondition
{
    public override void Enable() => GameContext.Instance.Grid.Merged += Fire;

    public override void Disable() => GameContext.Instance.Grid.Merged -= Fire;
}

/// <summary>Met every time the grid reports that it is full.</summary>
public sealed class WaitForFullGrid : TutorCondition
{
    public override void Enable() => GameContext.Instance.Grid.GridFulled += Fire;

    public override void Disable() => GameContext.Instance.Grid.GridFulled -= Fire;
}

/// <summary>Met at every character who joins the party, whoever it is.</summary>
public sealed class WaitForOpenCharacter : TutorCondition
{
    public override void Enable() => GameContext.Instance.CharacterManager.CharacterOpened += Opened;

    public override void Disable() => GameContext.Instance.CharacterManager.CharacterOpened -= Opened;

    private void Opened(CharacterType type) => Fire();
}

/// <summary>Met whenever the character shop tells its channel, opened or closed.</summary>
public sealed class OpenedCharacterShop : TutorCondition, IGameEventListener<bool>
{
    [Serialized] private BoolEvent _characterShopOpened = null!;

    public override void Enable() => _characterShopOpened.RegisterListener(this);

    public override void Disable() => _characterShopOpened.UnregisterListener(this);

    public void OnEventInvoked(bool item) => Fire();
}
