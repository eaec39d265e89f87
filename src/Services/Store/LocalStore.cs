using Tarnhold.Economy.Purchases;

namespace Tarnhold.Services.Store;

/// <summary>The ways in which a <see cref="LocalStore"/> can be made to let the game down.</summary>
public enum StoreFault
{
    None,
    InitializingFails,
    PaymentIsDeclined,
}

/// <summary>Stands in for the store. It asks on a sheet of its own, and charges nothing.</summary>
public sealed class LocalStore : IStore, IStoreController, IStoreExtensions
{
    private IStoreListener _listener = null!;

    public static LocalStore Current => (LocalStore)Run.Current.Service<IStore>();

    public StoreFault Fault { get; set; }

    /// <summary>The sheet that waits for the player's answer, if any.</summary>
    public StoreSheet? Sheet { get; private set; }

    public IReadOnlyList<StoreProduct> Products { get; private set; } = [];

    public Task InitializeServices(string environmentName) => Task.CompletedTask;

    public void Initialize(IStoreListener listener, IReadOnlyList<ProductDefinition> products)
    {
        _listener = listener;
        if (Fault == StoreFault.InitializingFails)
        {
            listener.OnInitializeFailed(InitializationFailureReason.PurchasingUnavailable);
            return;
        }

        Products = [.. products.Select(product => new StoreProduct(product, product.Price))];
        listener.OnInitialized(this, this);
    }

    public void InitiatePurchase(string productId)
    {
        var product = Products.FirstOrDefault(product => product.Definition.Id == productId);
        if (product is null)
            _listener.OnPurchaseFailed(new(new() { Id = productId }, null), PurchaseFailureReason.ProductUnavailable);
        else if (Sheet is not null)
            _listener.OnPurchaseFailed(product, PurchaseFailureReason.ExistingPurchasePending);
        else
            Ask(product);
    }

    /// <summary>It keeps no receipts, so there is never anything to restore.</summary>
    public void RestoreTransactions(Action<bool> callback) => callback(true);

    /// <summary>Unless the host has brought a store of its own.</summary>
    [LoadHook(LoadPhase.CodeLoaded)]
    private static void Provide()
    {
        if (Run.Current.FindService<IStore>() is null)
            Run.Current.Provide<IStore>(new LocalStore());
    }

    private void Ask(StoreProduct product)
    {
        Sheet = LocalStoreConfig.Instance.PurchaseSheet.Instantiate();
        Sheet.Describe(product);
        Sheet.Open(isConfirmed =>
        {
            Sheet = null;
            if (!isConfirmed)
                _listener.OnPurchaseFailed(product, PurchaseFailureReason.UserCancelled);
            else if (Fault == StoreFault.PaymentIsDeclined)
                _listener.OnPurchaseFailed(product, PurchaseFailureReason.PaymentDeclined);
            else
                _listener.ProcessPurchase(product);
        });
    }
}
