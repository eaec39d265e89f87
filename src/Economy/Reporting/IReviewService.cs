namespace Tarnhold.Economy.Reporting;

/// <summary>The outside service that asks the player for a review.</summary>
public interface IReviewService
{
    IReviewManager CreateManager();
}

/// <summary>One conversation with the review service: first the request, then the flow that it allows.</summary>
public interface IReviewManager
{
    ReviewOperation RequestReviewFlow();

    ReviewOperation LaunchReviewFlow(ReviewInfo info);
}

/// <summary>The service's leave to launch one review flow.</summary>
public sealed class ReviewInfo;

/// <summary>How a step of the review ended.</summary>
public enum ReviewError
{
    None,
    RequestFailed,
    LaunchFailed,
}

/// <summary>A step of the review, which a routine can wait for.</summary>
public sealed class ReviewOperation : CustomWait
{
    private bool _isDone;

    public ReviewError Error { get; private set; }

    /// <summary>What a request that went well has brought.</summary>
    public ReviewInfo? Info { get; private set; }

    public override bool KeepWaiting => !_isDone;

    public void Complete(ReviewError error = ReviewError.None, ReviewInfo? info = null) =>
        (Error, Info, _isDone) = (error, info, true);
}
