/*
 * Answers each request for a review with success after one frame, without asking the production
 * service kept inside.
 */
using Ostrevan.Client.Services.Devices;

namespace Ostrevan.Mock.Services.Outside;

/// <summary>A review prompt that is only logged, and counts as shown.</summary>
public sealed class MockInAppReviewService : IInAppReviewService
{
    private readonly InAppReviewService _inAppReviewService = new();

    /// <summary>
    /// The inner service still gets the game's events, though LaunchReviewPopup never calls it.
    /// </summary>
    public void HookIntoEvents(Game game) => ((IService)_inAppReviewService).HookIntoEvents(game);

    public async Task<InAppReviewResult> LaunchReviewPopup()
    {
        Log.Info("InAppReviewService:LaunchReviewPopup: popup should be launched.");
        await Wait.NextFrame();
        return new(InAppReviewResultType.SUCCESS, "Success!");
    }
}
