using Tarnhold.Engine.Rendering;
using Tarnhold.Foundation.Configuration;

namespace Tarnhold.Economy.Purchases;

/// <summary>Everything that the store sells.</summary>
public sealed class ProductCatalog : ObjectConfig<ProductCatalog>
{
    [Serialized] public ProductDefinition[] Products { get; private set; } = [];
}

/// <summary>A product as the catalogue lists it.</summary>
public sealed class ProductDefinition
{
    [Serialized] public string Id { get; init; } = null!;

    [Serialized] public string Title { get; init; } = "";

    [Serialized] public string? Price { get; init; }

    [Serialized] public Sprite? Icon { get; init; }

    [Serialized] public Payout[] Payouts { get; init; } = [];

    public double FirstQuantity => Payouts is [var first, ..] ? first.Quantity : 0;
}

/// <summary>The kinds of thing that a product grants.</summary>
public enum PayoutType
{
    Other,
    Currency,
}

/// <summary>One thing that a product grants. Subtypes that the game does not know are passed over.</summary>
public sealed class Payout
{
    public const string NoAds = "NoAds";
    public const string Gold = "Gold";
    public const string Skipits = "Skipits";

    [Serialized] public PayoutType Type { get; init; }

    [Serialized] public string Subtype { get; init; } = "";

    [Serialized] public double Quantity { get; init; }
}

/// <summary>A product as an open store offers it.</summary>
public sealed record StoreProduct(ProductDefinition Definition, string? LocalizedPrice);
