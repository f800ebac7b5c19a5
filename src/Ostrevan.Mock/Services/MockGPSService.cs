/*
 * Reports one fixed coordinate in two ways: StartLocationUpdate puts it into GpsLocation, which
 * holds no location set here before that, while GetLocation returns it directly and needs no
 * start.
 */
using Ostrevan.Client.Models.GPS;
using Ostrevan.Client.Native;
using Ostrevan.Client.Services.GPS;

namespace Ostrevan.Mock.Services;

/// <summary>A device that stands still at one place.</summary>
public sealed class MockGPSService : IGPSService
{
    private const double Latitude = 50;
    private const double Longitude = 20;

    public event Action<double>? OnDistanceChanged
    {
        add { }
        remove { }
    }

    public Status Status => Status.Initialized;
    public ObservableProperty<LocationModel?> GpsLocation { get; } = new();

    public void StartLocationUpdate()
    {
        GpsLocation.Set(new LocationModel(Latitude, Longitude));
        Log.Info("StartLocationUpdate called!");
    }

    /// <summary>
    /// Leaves GpsLocation as it is, so the last location stays readable after stopping.
    /// </summary>
    public void StopLocationUpdate() => Log.Info("StopLocationUpdate called!");

    public Task<Coordinates> GetLocation(CancellationTokenSource? cts) =>
        Task.FromResult(new Coordinates(Latitude, Longitude, IsMocked: false));

    public void StartLocationService() { }
}
