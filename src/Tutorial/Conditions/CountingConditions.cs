using Tarnhold.Game.Battle.Characters;
using Tarnhold.Game.Boot;
using Tarnhold.Game.Merge.Items;
using Tarnhold.Game.Merge.Views;

namespace Tarnhold.Tutorial.Conditions;

/// <summary>Met at the boost that reaches the count, and at every one after it.</summary>
public sealed class BoostPlayerCondition : TutorCondition
{
    [Serialized] private CharacterAttackBoostHandler _booster = null!;
    [Serialized] private int _count;

    private int _currentBoostCount;

    public override void Enable() => _booster.EffectApplied += Applied;

    public override void Disable() => _booster.EffectApplied -= Applied;

    private void Applied()
    {
        _currentBoostCount++;
        if (_currentBoostCount >= _count)
            Fire();
    }
}

/// <summary>Met at the received item of the type that reaches the count, and at every one after it.</summary>
public sealed class ReceivedItem : TutorCondition
{
    [Serialized] private ItemType _itemType;
    [Serialized] private int _targetItems;

    private int _receivedItems;

    public override void Enable() => GameContext.Instance.ItemsManager.ItemReceived += Received;

    public override void Disable() => GameContext.Instance.ItemsManager.ItemReceived -= Received;

    /// <summary>Counts one item of whatever type.</summary>
    public void UpdateCondition()
    {
        _receivedItems++;
        if (_receivedItems >= _targetItems)
            Fire();
    }

    private void Received(ItemFacade item)
    {
        if (_itemType is ItemType.None or ItemType.Any || _itemType == item.Type)
            UpdateCondition();
    }
}
