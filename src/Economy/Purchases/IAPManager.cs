/*
 * Connects the game to the store through callbacks. Init passes this object to the store as its
 * listener, and OnInitialized then keeps the controller and extensions that the other methods
 * need. HandlePurchase remembers one buyer and starts the purchase; the store replies through
 * ProcessPurchase or OnPurchaseFailed, and both go through Answer. Goods are granted by the
 * purchaser, not by the buyer's callback.
 */
using System.Runtime.InteropServices;
using Tarnhold.Foundation.Singletons;

namespace Tarnhold.Economy.Purchases;

/// <summary>How a purchase ended, for whoever asked for it.</summary>
public enum PurchaseResult
{
    Failure,
    Success,
}

/// <summary>The game's end of the store: opens it, starts purchases, answers the buyer and grants the goods.</summary>
public sealed class IAPManager : MonoSingleton<IAPManager>, IStoreListener
{
    private const string EnvironmentName = "production";

    private static readonly RunLocal<Action?> InitializedHandlers = new();

    private readonly IAPProductPurchaser _purchaser = new();

    [Serialized] private SceneObject _loadingOverlay = null!;

    private IStoreController? _controller;
    private IStoreExtensions? _extensions;
    private Action<PurchaseResult>? _onPurchaseResult;

    /// <summary>
    /// A handler added after the store has opened is not called for that opening, so check
    /// IsInitialized as well.
    /// </summary>
    public static event Action Initialized
    {
        add => InitializedHandlers.Value += value;
        remove => InitializedHandlers.Value -= value;
    }

    /// <summary>
    /// InstanceExists comes first, so that Instance is not read when there is none.
    /// </summary>
    public static bool IsInitialized => InstanceExists && Instance is { _controller: not null, _extensions: not null };

    public IEnumerator<Wait> Init()
    {
        _purchaser.PayWhatIsOwed();
        var store = Run.Current.Service<IStore>();
        _ = store.InitializeServices(EnvironmentName);
        yield return Wait.NextFrame;
        store.Initialize(this, ProductCatalog.Instance.Products);
    }

    /// <summary>Null when the store is not open, or does not sell it.</summary>
    public StoreProduct? GetProduct(string productId)
    {
        var product = _controller?.Products.FirstOrDefault(product => product.Definition.Id == productId);
        if (product is null)
            Log.Info("Product catalog don't contains product with id " + productId);

        return product;
    }

    /// <summary>A later request takes the place of one that has not been answered yet.</summary>
    public void HandlePurchase(string productId, Action<PurchaseResult>? onResult)
    {
        if (_controller is null)
        {
            Log.Info("HandlePurchase FAIL. Not initialized.");
            onResult?.Invoke(PurchaseResult.Failure);
            return;
        }

        _loadingOverlay.SetActive(true);
        // Set, like the overlay, before the purchase starts: a reply that came during
        // InitiatePurchase would otherwise find no buyer, and the overlay would be switched on
        // after Answer had switched it off.
        _onPurchaseResult = onResult;
        _controller.InitiatePurchase(productId);
    }

    public void RestorePurchases()
    {
        if (_extensions is null)
        {
            Log.Info("RestorePurchases FAIL. Not initialized.");
        }
        else if (!OperatingSystem.IsIOS() && !OperatingSystem.IsMacOS())
        {
            Log.Info("RestorePurchases FAIL. Not supported on this platform. Current = "
                + RuntimeInformation.OSDescription);
        }
        else
        {
            Log.Info("RestorePurchases started ...");
            _extensions.RestoreTransactions(result => Log.Info(
                $"RestorePurchases continuing: {result}. If no further messages, no purchases available to restore."));
        }
    }

    public void OnInitialized(IStoreController controller, IStoreExtensions extensions)
    {
        (_controller, _extensions) = (controller, extensions);
        InitializedHandlers.Value?.Invoke();
    }

    /// <summary>
    /// Leaves the controller unset, so HandlePurchase goes on answering Failure at once.
    /// </summary>
    public void OnInitializeFailed(InitializationFailureReason reason, string? message = null) =>
        Log.Warning($"Error initializing IAP because of {reason}{(message is null ? "" : ". Message: " + message)}");

    /// <summary>
    /// Also copes with a purchase that nobody is waiting for, such as a restored one: Answer then
    /// has no buyer to call, and the goods are still processed. A waiting buyer hears Success
    /// before that, so its callback cannot count on the goods being there yet.
    /// </summary>
    public PurchaseProcessingResult ProcessPurchase(StoreProduct product)
    {
        Log.Info("Successfully purchased " + product.Definition.Id);
        Answer(PurchaseResult.Success);
        _purchaser.TryProcessPurchase(product);
        return PurchaseProcessingResult.Complete;
    }

    public void OnPurchaseFailed(StoreProduct product, PurchaseFailureReason reason)
    {
        Log.Info($"Failed to purchase {product.Definition.Id} because {reason}");
        Answer(PurchaseResult.Failure);
    }

    /// <summary>Guarded, because a buyer that fails must not cost the player what was paid for.</summary>
    private void Answer(PurchaseResult result)
    {
        var buyer = _onPurchaseResult;
        // Cleared before the buyer is called, as the buyer may start another purchase from its
        // callback. Clearing the field or hiding the overlay afterwards would wipe out that new
        // request's callback or overlay.
        _onPurchaseResult = null;
        _loadingOverlay.SetActive(false);
        if (buyer is not null)
            Log.Guard(buyer, result, this);
    }
}
