using Tarnhold.App.Levels;
using Tarnhold.Game.Boot;
using Tarnhold.Game.Flow.Party;

namespace Tarnhold.Game.Merge.Items;

/// <summary>Decides, at the moment of opening, whether a reward table of a box applies.</summary>
public interface ILootBoxCondition
{
    bool IsCondition();
}

/// <summary>Holds while the given character is the selected one.</summary>
public sealed class CharacterCondition : ILootBoxCondition
{
    [Serialized] private CharacterType _type;

    public bool IsCondition() => _type == GameContext.Instance.CharacterManager.SelectedCharacter;
}

/// <summary>Holds until the player owns an item above the given level.</summary>
public sealed class ItemLevelCondition : ILootBoxCondition
{
    [Serialized] private int _level;

    public bool IsCondition() => _level >= GameContext.Instance.ItemsManager.GetMaxLevelOfEquip(ItemType.Any);
}

/// <summary>Holds until the given number of levels is completed.</summary>
public sealed class LevelCondition : ILootBoxCondition
{
    [Serialized] private int _levelLessThan;

    public bool IsCondition() => GameContext.Instance.LevelManager.CompletedLevels < _levelLessThan;
}

/// <summary>Holds while the active character has less than the given share of its health.</summary>
public sealed class PlayerHealthCondition : ILootBoxCondition
{
    [Serialized] private float _healthPercent;

    public bool IsCondition()
    {
        var health = SinglePlayer.Instance.Damageable;
        return health.HP / health.MaxHp < _healthPercent;
    }
}
