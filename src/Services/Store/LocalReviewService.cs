/*
 * Plays both the review service and its manager, and shows a sheet where a store would ask for a
 * rating.
 */
using Tarnhold.Economy.Reporting;

namespace Tarnhold.Services.Store;

/// <summary>Stands in for the store's review service with a sheet of thanks.</summary>
public sealed class LocalReviewService : IReviewService, IReviewManager
{
    public IReviewManager CreateManager() => this;

    public ReviewOperation RequestReviewFlow()
    {
        var request = new ReviewOperation();
        // Completed before it is returned, so the caller must also handle an operation that is
        // already done.
        request.Complete(info: new ReviewInfo());
        return request;
    }

    public ReviewOperation LaunchReviewFlow(ReviewInfo info)
    {
        var flow = new ReviewOperation();
        // Either answer completes the flow; which one it was is dropped.
        LocalStoreConfig.Instance.ReviewSheet.Instantiate().Open(_ => flow.Complete());
        return flow;
    }

    [LoadHook(LoadPhase.CodeLoaded)]
    private static void Provide()
    {
        if (Run.Current.FindService<IReviewService>() is null)
            Run.Current.Provide<IReviewService>(new LocalReviewService());
    }
}
