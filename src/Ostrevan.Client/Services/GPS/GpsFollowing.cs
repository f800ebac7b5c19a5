using Ostrevan.Client.Native;

namespace Ostrevan.Client.Services.GPS;

public static class GpsFollowing
{
    /// <summary>
    /// Runs the updates and hands over each published position, the one held first, until the token is cancelled or the
    /// observer returned stops observing. None is returned for a token already cancelled.
    /// </summary>
    public static Observer<LocationModel?>? Follow(
        this IGPSService gps,
        Action<LocationModel> listener,
        CancellationToken until
    )
    {
        if (until.IsCancellationRequested)
            return null;

        var observer = new Observer<LocationModel?>()
            .AddOnNextListener(fix =>
            {
                if (fix is not null)
                    listener(fix);
            })
            .AddOnSubscribedListener(gps.StartLocationUpdate)
            .AddOnUnsubscribedListener(gps.StopLocationUpdate);
        observer.Observe(gps.GpsLocation);
        until.Register(observer.StopObserving);
        return observer;
    }
}
