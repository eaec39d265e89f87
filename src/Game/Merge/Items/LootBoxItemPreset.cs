using Tarnhold.Foundation.Randomness;

namespace Tarnhold.Game.Merge.Items;

/// <summary>A box, with the tables from which its rewards are drawn.</summary>
public sealed class LootBoxItemPreset : ItemPreset
{
    /// <summary>Tried in order.</summary>
    [Serialized] public PresetByLevel[] Presets { get; private set; } = [];

    [Serialized] public LevelLagConfig LevelLagConfig { get; private set; } = null!;

    /// <summary>Of the first table, whichever one a draw uses.</summary>
    public int SlotCount => Presets[0].Slots.Length;

    /// <summary>The first table that applies, or else the last.</summary>
    public Slot[] GetLootBoxSlots() =>
        (Array.Find(Presets, table => table.LootBoxCondition?.IsCondition() ?? true) ?? Presets[^1]).Slots;

    /// <summary>Draws one alternative from each slot.</summary>
    public RewardProbabilitySetup[] GetRewards() =>
        Array.ConvertAll(GetLootBoxSlots(), slot => RewardProbabilitySetup.Choose(slot.RewardProbabilitySetups));

    /// <summary>
    /// A lag below 1 counts down from the player's best level; one of 1 or more counts up from level 1.
    /// </summary>
    public int GetRewardLevel(RewardProbabilitySetup setup, int currentLevel)
    {
        var level = setup.Level;
        if (setup.HasLevelLag)
        {
            var lag = LevelLagConfig.GetLevelLag(currentLevel);
            level = lag >= 1 ? lag + 1 : currentLevel + lag;
        }

        return Math.Min(Math.Max(level, 1), ItemManagementConfig.Instance.GetMaxLevel(setup.Type));
    }
}

/// <summary>One reward table of a box, and when it applies.</summary>
public sealed class PresetByLevel
{
    public ILootBoxCondition? LootBoxCondition;
    public Slot[] Slots = [];
}

/// <summary>The alternatives for one reward of a box.</summary>
public sealed class Slot
{
    public RewardProbabilitySetup[] RewardProbabilitySetups = [];
}

/// <summary>One possible reward, with its weight among the others of its slot.</summary>
public struct RewardProbabilitySetup : IContentChecked
{
    /// <summary>The level trails the player's best one, instead of being <see cref="Level"/>.</summary>
    public bool HasLevelLag;

    /// <summary><see cref="ItemType.None"/> gives nothing.</summary>
    public ItemType Type;

    public int Level;
    public float Probability;

    /// <summary>An empty list gives nothing, so a drop table that content leaves out means no drops.</summary>
    public static RewardProbabilitySetup Choose(RewardProbabilitySetup[] alternatives) => alternatives.Length > 0
        ? alternatives[RandomProbability.Choose(Array.ConvertAll(alternatives, setup => setup.Probability))]
        : default;

    public readonly void Check(ContentNode place) => ItemManagementConfig.Require(Type, Level, place);
}
