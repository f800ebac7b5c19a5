/*
 * Runs the store's review popup in two steps: a request yields an info object, and the launch
 * needs that object. One helper waits for either operation and logs its error code. Both must
 * succeed before the popup is recorded in the settings as shown.
 */
using Ostrevan.Platform.Store;

namespace Ostrevan.Client.Services.Devices;

public sealed class InAppReviewService : IInAppReviewService
{
    private const int PollMilliseconds = 100;

    public bool HasBeenShownBefore
    {
        get => Settings.GetValue(ISettingsService.REVIEW_POPUP_HAS_BEEN_SHOWN_BEFORE, false);
        private set => Settings.SetValue(ISettingsService.REVIEW_POPUP_HAS_BEEN_SHOWN_BEFORE, value);
    }

    private static ISettingsService Settings => Service<ISettingsService>();

    public async Task<InAppReviewResult> LaunchReviewPopup()
    {
        var store = Runtime.Get<IStoreReview>();
        var request = store.RequestReviewFlow();
        if (!await Succeeds(request) || request.Info is not { } info)
            return new(InAppReviewResultType.FAILURE, "Error requesting flow!");

        if (!await Succeeds(store.LaunchReviewFlow(info)))
            return new(InAppReviewResultType.FAILURE, "Error launching flow!");

        // Reached only after both steps succeeded, so a failed attempt leaves the stored flag as
        // it was.
        HasBeenShownBefore = true;
        return new(InAppReviewResultType.SUCCESS, "Success!");
    }

    /// <summary>
    /// The error code is read only once IsDone is true, which is checked every 100 ms.
    /// </summary>
    private static async Task<bool> Succeeds(ReviewOperation operation)
    {
        while (!operation.IsDone)
            await Wait.Milliseconds(PollMilliseconds);

        if (operation.Error == ReviewErrorCode.NoError)
            return true;

        Log.Error(operation.Error.ToString());
        return false;
    }
}
