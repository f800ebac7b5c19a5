using Ostrevan.Client.Native;
using Ostrevan.Platform.Positioning;

namespace Ostrevan.Client.Services.GPS;

public enum Status
{
    Uninitialized,
    Unavailable,
    Initializing,
    Initialized,
}

/// <summary>The device's position. Ask the permission checker before starting the updates.</summary>
public interface IGPSService : IService
{
    /// <summary>Raised for every fix, with its distance in metres from the published one.</summary>
    event Action<double>? OnDistanceChanged;

    Status Status { get; }

    /// <summary>Null before the first fix. It only changes when the player has really moved.</summary>
    ObservableProperty<LocationModel?> GpsLocation { get; }

    void StartLocationUpdate();

    void StopLocationUpdate();
}

public static class GPSServiceExtensions
{
    /// <summary>Logs why a screen that needs the position goes without it, with what each layer reports.</summary>
    public static void LogNotReady(this IGPSService gps, object? location) =>
        Log.Warning(
            $"GPS service is not ready yet! Try again later.\n\nSTATUS: {gps.Status}\n{location}\n{Runtime.Get<ILocationAccess>().State}"
        );
}
