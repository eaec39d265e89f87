using Tarnhold.App.Levels;
using Tarnhold.Economy.Products;
using Tarnhold.Engine.Rendering;
using Tarnhold.Game.Merge.Items.Inventories;

namespace Tarnhold.Game.Battle.Characters;

/// <summary>What a playable character starts with, and how it is announced as a reward.</summary>
public sealed class CharacterPreset : Asset, IItemRewardData
{
    [Serialized] public CharacterType CharacterType { get; private set; }

    /// <summary>The health on the very first run.</summary>
    [Serialized] public float StartingHP { get; private set; }

    [Serialized] public float FullHP { get; private set; }

    /// <summary>Whether the character is in the party from the first run on.</summary>
    [Serialized] public bool IsOpen { get; private set; }

    [Serialized] public Item[] StartingItems { get; private set; } = [];

    [Serialized] public Sprite? ChestLockedIcon { get; private set; }

    [Serialized] public Sprite? ChestUnlockIcon { get; private set; }

    [Serialized] public CharacterAttackBoostHandler.Settings AttackBoost { get; private set; } = new();
}
