/*
 * Passes the native location updates on to the client. Starting the updates hooks two handlers to
 * the native bridge, and stopping removes them. Each new fix raises the distance event, but
 * GpsLocation changes only for the first fix or a move of over 500 metres.
 */
using Ostrevan.Client.Native;
using Ostrevan.Platform.Positioning;

namespace Ostrevan.Client.Services.GPS;

public sealed class GPSService : IGPSService
{
    /// <summary>Observers reload venues from the server, so shorter moves are kept from them.</summary>
    private const double RepublishMetres = 500;

    /// <summary>
    /// The fix last published, not the last one received. It outlives a stop and restart.
    /// </summary>
    private LocationModel? _lastLocation;

    public event Action<double>? OnDistanceChanged;

    public ObservableProperty<LocationModel?> GpsLocation { get; } = new();

    public Status Status =>
        Runtime.Get<ILocationAccess>().State switch
        {
            LocationServiceState.Initializing => Status.Initializing,
            LocationServiceState.Running => Status.Initialized,
            LocationServiceState.Failed => Status.Unavailable,
            _ => Status.Uninitialized,
        };

    /// <summary>
    /// Handlers are attached before the updates start, so an early fix isn't missed. Pair each call
    /// with one StopLocationUpdate, or the handlers are attached again.
    /// </summary>
    public void StartLocationUpdate()
    {
        var bridge = Location.Instance;
        bridge.OnLocationChanged += OnFix;
        bridge.OnStatusChanged += OnStatus;
        bridge.StartLocationUpdates();
    }

    public void StopLocationUpdate()
    {
        var bridge = Location.Instance;
        bridge.OnLocationChanged -= OnFix;
        bridge.OnStatusChanged -= OnStatus;
        bridge.StopLocationUpdates();
    }

    private static void OnStatus(bool status) => Log.Info($"LOCATION STATUS changed! {status}");

    private void OnFix(LocationModel fix)
    {
        var last = _lastLocation;
        // Compares object identity, so a new object with equal coordinates still goes on.
        if (ReferenceEquals(fix, last))
            return;

        var distance = CalculateLatLonDistanceMeters.CalculateLatLonDistanceToMeters(
            last?.latitude ?? 0,
            last?.longitude ?? 0,
            fix.latitude,
            fix.longitude
        );
        Log.Info($"LOCATION changed! Distance: {distance}");
        OnDistanceChanged?.Invoke(distance);
        // Short moves add up, because distance is measured from the published fix: at 200, 400 and
        // 600 metres from it, only the third is published. The first fix is measured from 0, 0, so
        // the null check lets it through whatever the distance.
        if (last is null || distance > RepublishMetres)
            GpsLocation.Set(_lastLocation = fix);
    }
}
