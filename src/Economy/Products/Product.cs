namespace Tarnhold.Economy.Products;

/// <summary>A reward that is had for a price.</summary>
public interface IProduct
{
    IReward? Reward { get; }

    IPrice Price { get; }

    bool CanBuy();

    /// <summary>Pays and grants, or changes nothing.</summary>
    bool TryBuy();
}

/// <summary>A product whose kinds of reward and price are chosen in content.</summary>
public abstract class ProductBase<TReward, TPrice>(TPrice price) : IProduct
    where TReward : class, IReward
    where TPrice : class, IPrice
{
    [Serialized] public TReward? Reward { get; init; }

    [Serialized] public TPrice Price { get; init; } = price;

    IReward? IProduct.Reward => Reward;

    IPrice IProduct.Price => Price;

    public virtual bool CanBuy() => Price.IsCanBuy();

    public virtual bool TryBuy()
    {
        if (!CanBuy())
            return false;

        Price.Buy();
        Reward?.TakeReward();
        return true;
    }
}

/// <summary>Any reward for any price; free unless one is named.</summary>
public sealed class Product() : ProductBase<IReward, IPrice>(new Free());

/// <summary>One step of an upgrade track. Content must name its price.</summary>
public sealed class UpgradableProduct() : ProductBase<UpgradeReward, IPrice>(null!);
