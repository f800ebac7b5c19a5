using Ostrevan.Client.Models.GPS;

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
