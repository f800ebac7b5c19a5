namespace Ostrevan.Platform.Positioning;

public enum PermissionState
{
    MayAsk,
    Granted,

    /// <summary>For good: the system shows no more dialogs.</summary>
    Refused,
}

public enum LocationServiceState
{
    Stopped,
    Initializing,
    Running,
    Failed,
}

/// <summary>The system's say over the device's position: the fine-location permission and the location service.</summary>
public interface ILocationAccess
{
    PermissionState Permission { get; }

    /// <summary>The device-wide switch.</summary>
    bool IsEnabledByUser { get; }
    LocationServiceState State { get; }

    /// <summary>Shows the system's dialog if it still may, and gives the state after it.</summary>
    Task<PermissionState> RequestPermission();

    void Start();

    /// <summary>Opens this app's page in the system settings.</summary>
    void OpenAppSettings();
}
