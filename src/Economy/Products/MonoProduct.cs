namespace Tarnhold.Economy.Products;

/// <summary>What a <see cref="MonoProduct"/> tells its scene.</summary>
public sealed class ProductEvents
{
    public CallbackList Buy = new();
    public CallbackList CannotBuy = new();
    public CallbackList CanBuy = new();
}

/// <summary>A product in a scene, for a button or a trigger to sell.</summary>
public sealed class MonoProduct : Component
{
    [Serialized] public Product Product { get; private set; } = new();

    [Serialized] public ProductEvents Events { get; private set; } = new();

    /// <summary>Gives its answer through the callbacks too.</summary>
    public bool CanBuy()
    {
        var canBuy = Product.CanBuy();
        (canBuy ? Events.CanBuy : Events.CannotBuy).Invoke();
        return canBuy;
    }

    public void Buy()
    {
        if (Product.TryBuy())
            Events.Buy.Invoke();
    }
}
