/*
 * Plays the native location plug-in by sending its messages to the receiver object in the current
 * scene. InitPlugin adds the walker, whose steps come back through MoveTo; StartLocationUpdates
 * opens the flow of messages and StopLocationUpdates shuts it. Fixes depend on the signal and on
 * the device-wide switch held by the access object, while each message also needs IsUpdating.
 */
using Ostrevan.Platform.Settings;

namespace Ostrevan.Platform.Positioning;

/// <summary>A device that starts at the place in the settings and is walked with the arrow keys.</summary>
public sealed class DesktopLocation(Coordinates start, ILocationAccess access) : ILocationPlugin
{
    private ArrowKeyWalker? _walker;

    public Coordinates Position { get; private set; } = start;

    /// <summary>Whether fixes are marked as coming from a mock provider.</summary>
    public bool IsMocked { get; set; }

    /// <summary>Without one, no fix arrives.</summary>
    public bool HasSignal { get; set; } = true;
    public bool IsUpdating { get; private set; }
    public bool IsLocationEnabled => access.IsEnabledByUser;

    /// <summary>
    /// Refused maps to Denied and MayAsk to NotDetermined. The platform is tested first, so other
    /// devices throw whatever the permission is.
    /// </summary>
    public LocationPermissioniOSStatus AuthorizationStatus =>
        DeviceProfile.Current.Platform != DevicePlatform.IPhone
            ? throw new PlatformNotSupportedException("Only iOS has an authorisation status.")
            : access.Permission switch
            {
                PermissionState.Granted => LocationPermissioniOSStatus.AuthorizedWhenInUse,
                PermissionState.Refused => LocationPermissioniOSStatus.Denied,
                _ => LocationPermissioniOSStatus.NotDetermined,
            };

    public void InitPlugin()
    {
        // The walker survives scene loads, so a repeated call must not add a second one, which
        // would double each step.
        if (!_walker.IsAlive())
            _walker = Scene.Current.Add(new ArrowKeyWalker(this));
    }

    public void StartLocationUpdates(LocationMode mode)
    {
        IsUpdating = true;
        Later.Run(() =>
        {
            // The status goes out before the fix and even without a signal, as it reports only the
            // device-wide switch.
            Send(ILocationPlugin.StatusMessage, IsLocationEnabled ? "1" : "0");
            SendFix();
        });
    }

    public void StopLocationUpdates() => IsUpdating = false;

    public void OpenLocationSettings() => access.OpenAppSettings();

    public string GetAllAsJSON() => "";

    public void MoveTo(double latitude, double longitude)
    {
        Position = new Coordinates(latitude, longitude);
        // The position changes at once, even while updates are stopped. SendFix reads it when it
        // runs, so it reports the latest position and not necessarily this one.
        Later.Run(SendFix);
    }

    private void SendFix()
    {
        if (!HasSignal || !IsLocationEnabled)
            return;

        var fix = new
        {
            latitude = Position.Latitude,
            longitude = Position.Longitude,
            provider = "desktop",
            isFromMockProvider = IsMocked,
        };
        Send(ILocationPlugin.LocationMessage, Newtonsoft.Json.JsonConvert.SerializeObject(fix));
    }

    private void Send(string message, string argument)
    {
        // Checked at the moment of sending, so a message still pending when updates stop is
        // dropped.
        if (IsUpdating)
            Scene.Current.SendMessage(ILocationPlugin.Receiver, message, argument);
    }
}
