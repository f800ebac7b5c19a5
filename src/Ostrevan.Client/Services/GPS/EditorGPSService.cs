/*
 * Publishes one fixed position when updates start, and gives the same coordinates through
 * GetLocation at once, without using the token.
 */
using Ostrevan.Client.Models.GPS;
using Ostrevan.Client.Native;

namespace Ostrevan.Client.Services.GPS;

/// <summary>A device that never moves, for running inside an editor.</summary>
public sealed class EditorGPSService : IGPSService
{
    private readonly double _mockedLat = 46.23297291;
    private readonly double _mockedLon = 6.055686697;

    /// <summary>
    /// Handlers are dropped and never called, as the position can't change.
    /// </summary>
    public event Action<double>? OnDistanceChanged
    {
        add { }
        remove { }
    }

    public Status Status => Status.Initialized;
    public ObservableProperty<LocationModel?> GpsLocation { get; } = new();

    /// <summary>
    /// Until this runs GpsLocation holds null, although Status is Initialized from the outset.
    /// </summary>
    public void StartLocationUpdate() => GpsLocation.Set(new LocationModel(_mockedLat, _mockedLon));

    public void StopLocationUpdate() { }

    public Task<Coordinates> GetLocation(CancellationTokenSource? cts) =>
        Task.FromResult(new Coordinates(_mockedLat, _mockedLon, IsMocked: false));
}
