using Tarnhold.Engine.Rendering;

namespace Tarnhold.Economy.Products;

/// <summary>How something that the player earns is announced.</summary>
public interface IItemRewardData
{
    Sprite? ChestLockedIcon { get; }

    Sprite? ChestUnlockIcon { get; }

    string Name { get; }
}

/// <summary>Names an item. Taking it does nothing: whoever owns such items reads <see cref="Data"/>.</summary>
public sealed class ItemReward : IReward
{
    [Serialized] private Asset _data = null!;

    public IItemRewardData Data => (IItemRewardData)_data;

    public void TakeReward()
    {
    }
}
