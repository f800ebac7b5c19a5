/*
 * Imitates a store review in two steps, a request and a launch, each returning an operation that
 * the caller polls until it is done. Setting RequestError or LaunchError makes that step finish
 * with the error.
 */
using Ostrevan.Platform.Panels;

namespace Ostrevan.Platform.Store;

public sealed class DesktopStoreReview : IStoreReview
{
    private static readonly PanelContent Prompt = new(
        "Store review",
        "Star",
        "Enjoying Ostrevan?",
        "On a phone, the store asks for your rating here."
    )
    {
        Choices = ["Rate the game"],
    };

    public ReviewErrorCode RequestError { get; set; }
    public ReviewErrorCode LaunchError { get; set; }

    public ReviewOperation RequestReviewFlow()
    {
        var request = new ReviewOperation();
        // RequestError is read when this runs, not when the request is made.
        Later.Run(() =>
            request.Finish(RequestError, RequestError == ReviewErrorCode.NoError ? new ReviewInfo() : null)
        );
        return request;
    }

    public ReviewOperation LaunchReviewFlow(ReviewInfo info)
    {
        var launch = new ReviewOperation();
        // The panel's answer is ignored, so the caller cannot tell whether the player agreed to
        // rate.
        if (LaunchError == ReviewErrorCode.NoError)
            StandInPanel.Confirm(Prompt, _ => launch.Finish(ReviewErrorCode.NoError));
        else
            Later.Run(() => launch.Finish(LaunchError));
        return launch;
    }
}
