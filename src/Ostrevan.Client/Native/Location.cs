/*
 * Passes location requests to the native plug-in and turns its text messages into events. Methods
 * that need a running plug-in go through InitPlugin, while the static ones ask it directly.
 * Answers come back through Receive, which routes them by message name.
 */
using Ostrevan.Platform.Positioning;

namespace Ostrevan.Client.Native;

/// <summary>The client's half of the native location plug-in, which answers by messages to this object.</summary>
public sealed class Location : Component, IMessageReceiver
{
    private bool isInitialized;

    public event Action<LocationModel>? OnLocationChanged;
    public event Action<bool>? OnStatusChanged;

    public static Location Instance => NativeReceiver<Location>.Named(ILocationPlugin.Receiver);

    public LocationModel? CurrentLocation { get; private set; }

    public static void OpenSettings() => Runtime.Get<ILocationPlugin>().OpenLocationSettings();

    public static LocationPermissioniOSStatus CheckPermissionStatusiOS() =>
        Runtime.Get<ILocationPlugin>().AuthorizationStatus;

    public static void CheckStatusiOS(Action<bool, int> callback)
    {
        var status = CheckPermissionStatusiOS();
        // Relies on the enum's order: AuthorizedAlways and every value above it count as allowed.
        callback(status >= LocationPermissioniOSStatus.AuthorizedAlways, (int)status);
    }

    public void StartLocationUpdates() => InitPlugin().StartLocationUpdates(LocationMode.ACCURACY);

    public void StopLocationUpdates() => InitPlugin().StopLocationUpdates();

    public bool IsLocationEnabled() => InitPlugin().IsLocationEnabled;

    public void Receive(string message, string argument)
    {
        // An empty status is dropped here, so it raises no event rather than reporting false.
        if (string.IsNullOrEmpty(argument))
            return;

        if (message == ILocationPlugin.LocationMessage)
            LocationUpdated(argument);
        else if (message == ILocationPlugin.StatusMessage)
            OnStatusChanged?.Invoke(argument == "1");
    }

    private void LocationUpdated(string json)
    {
        if (NativeMessage.Parse<LocationModel>(json) is not { } fix)
            return;

        // Stored before the event, so a handler that reads CurrentLocation sees the new fix.
        CurrentLocation = fix;
        OnLocationChanged?.Invoke(fix);
    }

    private ILocationPlugin InitPlugin()
    {
        var plugin = Runtime.Get<ILocationPlugin>();
        if (!isInitialized)
        {
            // Set before the call, so this object initialises the plug-in at most once, even if
            // the call throws.
            isInitialized = true;
            plugin.InitPlugin();
        }
        return plugin;
    }
}
