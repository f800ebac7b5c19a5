using Ostrevan.Client.Native;

namespace Ostrevan.Client.Services.GPS;

public static class GpsFollowing
{
    /// <summary>Runs the updates and hands over each published position, the one held first, until the token is cancelled.</summary>
    public static void Follow(this IGPSService gps, Action<LocationModel> listener, CancellationToken until)
    {
        if (until.IsCancellationRequested)
            return;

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
    }
}
