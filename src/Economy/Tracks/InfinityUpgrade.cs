using Tarnhold.Economy.Products;

namespace Tarnhold.Economy.Tracks;

/// <summary>The one step of an endless upgrade, which works out its data for any level.</summary>
public abstract class InfinityUpgrade : UpgradeReward
{
    public int LevelIndex { get; private set; }

    public void InitByLevel(int level)
    {
        LevelIndex = level;
        OnInitByLevel(level);
    }

    protected abstract void OnInitByLevel(int level);
}

/// <summary>What each level of an endless upgrade costs.</summary>
public interface IInfinityUpgradePriceAmount
{
    int GetPrice(int level);
}

/// <summary>Each level costs the same amount more than the last.</summary>
public sealed class LinearUpgradeCost : IInfinityUpgradePriceAmount
{
    [Serialized] public int CountByLevel { get; private set; } = 50;

    public int GetPrice(int level) => int.CreateSaturating((long)level * CountByLevel);
}
