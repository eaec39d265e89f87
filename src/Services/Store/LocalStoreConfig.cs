/*
 * Holds the sheet templates that LocalStore and LocalReviewService instantiate anew for every
 * purchase or review request.
 */
using Tarnhold.Foundation.Configuration;

namespace Tarnhold.Services.Store;

/// <summary>The sheets of the local store.</summary>
public sealed class LocalStoreConfig : ObjectConfig<LocalStoreConfig>
{
    [Serialized] public StoreSheet PurchaseSheet { get; private set; } = null!;

    [Serialized] public StoreSheet ReviewSheet { get; private set; } = null!;
}
