using Tarnhold.Game.Merge.Items;

namespace Tarnhold.Game.Merge.Loot;

/// <summary>What kills pay and drop, and what loot boxes cost and hold at first.</summary>
public sealed class DropSettings : Asset
{
    /// <summary>What a kill may drop; <see cref="ItemType.None"/> stands for nothing.</summary>
    [Serialized] public RewardProbabilitySetup[] ZombiesDrop { get; private set; } = [];

    [Serialized] public LootBoxSettings LootBox { get; private set; } = new();

    [Serialized] public GoldReceivingSettings GoldReceiving { get; private set; } = new();

    public RewardProbabilitySetup GetDropReward() => RewardProbabilitySetup.Choose(ZombiesDrop);
}

/// <summary>The prices, first contents and waiting times of boxes.</summary>
public sealed class LootBoxSettings
{
    public int Cost = 400;

    /// <summary>What each purchase adds to the price.</summary>
    public int CostProgression = 25;

    /// <summary>Seconds between two random drops.</summary>
    public float DropLootBoxCoolDown = 2;

    /// <summary>The kill counts at which the first boxes drop. Chance takes over after the last.</summary>
    public int[] DropPresetByKilledZombies = [];

    /// <summary>The whole contents of the first boxes that the player opens.</summary>
    public Slot[] FirstLootBoxes = [];

    /// <summary>Seconds for which a timed box rattles before it bursts.</summary>
    public float DelayForSpawn;

    public int BossLootBoxCoins = 500;

    /// <summary>Seconds until a timed box opens for free.</summary>
    public int BossLootBoxTime = 60;

    /// <summary>When a timed box that is made now opens for free.</summary>
    public DateTime NewOpenDate => Time.UtcNow.AddSeconds(BossLootBoxTime);
}

/// <summary>The gold that a kill pays.</summary>
public sealed class GoldReceivingSettings
{
    /// <summary>Before boosts.</summary>
    public int CurrencyInItem = 10;

    public int DropStackAmount = 3;
    public float DropStackDelay = 0.1f;
}
