using Tarnhold.Economy.Products;

namespace Tarnhold.Game.Meta.Daily;

/// <summary>A step of a track that hands something over when it is bought, as a day of the daily reward does.</summary>
public sealed class GiftUpgradeReward : UpgradeReward
{
    [Serialized] private IReward _gift = null!;

    public override void TakeReward() => _gift.TakeReward();
}
