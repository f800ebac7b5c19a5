namespace Ostrevan.Platform.Store;

public enum ReviewErrorCode
{
    NoError,
    ErrorRequestingFlow,
    ErrorLaunchingFlow,
    StoreNotFound,
}

/// <summary>The store's permit to show its review prompt once.</summary>
public sealed class ReviewInfo;

/// <summary>A request to the store, to be polled until it is done.</summary>
public sealed class ReviewOperation
{
    public bool IsDone { get; private set; }
    public ReviewErrorCode Error { get; private set; }

    /// <summary>What a request for a flow yields.</summary>
    public ReviewInfo? Info { get; private set; }

    public void Finish(ReviewErrorCode error, ReviewInfo? info = null) => (IsDone, Error, Info) = (true, error, info);
}

public interface IStoreReview
{
    ReviewOperation RequestReviewFlow();

    ReviewOperation LaunchReviewFlow(ReviewInfo info);
}
