namespace Ostrevan.Platform.Positioning;

public enum LocationMode
{
    ACCURACY,
    BALANCED,
    ENERGY_SAVER,
}

public enum LocationPermissioniOSStatus
{
    NotDetermined,
    Restricted,
    Denied,
    AuthorizedAlways,
    AuthorizedWhenInUse,
    Authorized,
}

/// <summary>The native source of fixes. It answers by messages to the scene object <see cref="Receiver"/>.</summary>
public interface ILocationPlugin
{
    const string Receiver = "LocationPlugin";

    /// <summary>Carries a fix as JSON.</summary>
    const string LocationMessage = "LocationUpdated";

    /// <summary>Carries "1" when fixes are to be had.</summary>
    const string StatusMessage = "StatusUpdated";

    bool IsLocationEnabled { get; }

    /// <summary>Throws on any platform but iOS.</summary>
    LocationPermissioniOSStatus AuthorizationStatus { get; }

    void InitPlugin();

    void StartLocationUpdates(LocationMode mode);

    void StopLocationUpdates();

    void OpenLocationSettings();

    /// <summary>What the plug-in keeps for itself, as a JSON object; empty if nothing.</summary>
    string GetAllAsJSON();
}
