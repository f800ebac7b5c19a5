/*
 * Declares the cancellable fetch of the activity feed and the error code it can return.
 */
using Ostrevan.Client.Models.Activities;

namespace Ostrevan.Client.Services.Activities;

public enum GetActivitiesErrorCode
{
    Unspecified,
}

public interface IActivityService : IService
{
    Task<HttpResponseWithContent<IActivity[], GetActivitiesErrorCode>> GetActivities(CancellationTokenSource? cts);
}
