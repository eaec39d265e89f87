using Tarnhold.App.Levels;
using Tarnhold.Game.Merge.Items.Inventories;

namespace Tarnhold.Game.Flow.Progress;

/// <summary>What is saved of one character.</summary>
public sealed class CharacterData
{
    public CharacterType CharacterType;

    /// <summary>False until the character's state was first captured; until then it starts from its preset.</summary>
    public bool IsSaved;

    /// <summary>Whether the character has joined the party.</summary>
    public bool IsOpened;

    public int CompletedLevelsCount;

    /// <summary>0 for a character that was dead, which starts with full health the next time.</summary>
    public float LastHP;

    public Item[] SavedItems = [];
}
