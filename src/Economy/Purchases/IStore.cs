namespace Tarnhold.Economy.Purchases;

/// <summary>Why a store could not be opened.</summary>
public enum InitializationFailureReason
{
    PurchasingUnavailable,
    NoProductsAvailable,
}

/// <summary>Why a purchase did not go through.</summary>
public enum PurchaseFailureReason
{
    UserCancelled,
    PaymentDeclined,
    ProductUnavailable,
    ExistingPurchasePending,
}

/// <summary>Whether the store may forget a purchase that it has reported.</summary>
public enum PurchaseProcessingResult
{
    Complete,
    Pending,
}

/// <summary>The outside service that sells products for money. It reports on the main thread.</summary>
public interface IStore
{
    /// <summary>Starts the services behind the store. Nobody needs to wait for them.</summary>
    Task InitializeServices(string environmentName);

    void Initialize(IStoreListener listener, IReadOnlyList<ProductDefinition> products);
}

/// <summary>An open store.</summary>
public interface IStoreController
{
    IReadOnlyList<StoreProduct> Products { get; }

    void InitiatePurchase(string productId);
}

/// <summary>What only some stores can do.</summary>
public interface IStoreExtensions
{
    /// <summary>Has earlier purchases reported again, like new ones.</summary>
    void RestoreTransactions(Action<bool> callback);
}

/// <summary>Whom a store reports to.</summary>
public interface IStoreListener
{
    void OnInitialized(IStoreController controller, IStoreExtensions extensions);

    void OnInitializeFailed(InitializationFailureReason reason, string? message = null);

    PurchaseProcessingResult ProcessPurchase(StoreProduct product);

    void OnPurchaseFailed(StoreProduct product, PurchaseFailureReason reason);
}
