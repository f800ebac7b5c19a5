/*
 * Finds out whether the device's position may be used and tells both the awaiting caller and the
 * event listeners. CheckLocationPermission starts Ask, or joins one still running. Ask takes one
 * of three ways: a permission request on Android, a wait for the location service on other mobile
 * devices, and NotSupported elsewhere. All of them end in Dispatch, which settles the result,
 * raises one event and gives the bool. AndroidStatus is kept apart from this, for callers who need
 * to know the kind of refusal.
 */
using Ostrevan.Client.Services.Analytics;
using Ostrevan.Platform.Positioning;

namespace Ostrevan.Client.UI.Utils;

public enum LocationPermissionAndroidStatus
{
    Denied,
    DeniedDontAsk,
    Granted,
}

/// <summary>Answers whether the client may use the device's position now, asking the player if the system lets it.</summary>
public sealed class LocationPermissionChecker
{
    private const int MostWaits = 30;
    private const int WaitMilliseconds = 1000;

    /// <summary>
    /// The latest question, finished or not; only one that is still open is shared.
    /// </summary>
    private Task<bool>? _question;

    public enum PermissionResult
    {
        NotSupported,
        Denied,
        Granted,
    }

    public event Action? OnPermissionGranted;
    public event Action? OnPermissionDenied;
    public event Action? OnPlatformNotSupported;

    public static LocationPermissionChecker Instance => Runtime.Local<LocationPermissionChecker>();

    /// <summary>How Android last answered: a refusal for good stays one until the permission is granted.</summary>
    public LocationPermissionAndroidStatus AndroidStatus { get; private set; }

    private static ILocationAccess Access => Runtime.Get<ILocationAccess>();
    private static bool IsAndroid => DeviceProfile.Current.Platform == DevicePlatform.Android;

    /// <summary>Opens the app's page in the system settings. Ask again afterwards: nothing tells of the return.</summary>
    public static void OpenSettings()
    {
        if (IsAndroid)
            Access.OpenAppSettings();
    }

    /// <summary>
    /// Does not prompt the player: it reads the present permission and brings AndroidStatus up to
    /// date, which Ask does only after a request.
    /// </summary>
    public LocationPermissionAndroidStatus CheckPermissionStatusAndroid()
    {
        if (Access.Permission == PermissionState.Granted)
            AndroidStatus = LocationPermissionAndroidStatus.Granted;
        else if (AndroidStatus != LocationPermissionAndroidStatus.DeniedDontAsk)
            AndroidStatus = LocationPermissionAndroidStatus.Denied;
        return AndroidStatus;
    }

    /// <summary>A caller who asks while the player is still deciding shares that answer. Each answer ends all subscriptions.</summary>
    public Task<bool> CheckLocationPermission() => _question is { IsCompleted: false } ? _question : _question = Ask();

    private static async Task<PermissionResult> AskOnIPhone()
    {
        Access.Start();
        // Looks once a second for at most 30 waits, so a service that is not running after about
        // half a minute counts as Denied. One that already runs is answered without a wait.
        for (var waits = 0; !IsRunning() && waits < MostWaits; waits++)
            await Wait.Milliseconds(WaitMilliseconds);
        return ResultOf(IsRunning());

        static bool IsRunning() => Access is { IsEnabledByUser: true, State: LocationServiceState.Running };
    }

    private static PermissionResult ResultOf(bool granted) =>
        granted ? PermissionResult.Granted : PermissionResult.Denied;

    private async Task<bool> Ask()
    {
        if (!IsAndroid)
            return Dispatch(DeviceProfile.Current.IsMobile ? await AskOnIPhone() : PermissionResult.NotSupported);
        // Only MayAsk leads to a request; any other state is answered at once and leaves
        // AndroidStatus as it was.
        if (Access.Permission != PermissionState.MayAsk)
            return Dispatch(ResultOf(Access.Permission == PermissionState.Granted));

        var answer = await Access.RequestPermission();
        AndroidStatus = answer switch
        {
            PermissionState.Granted => LocationPermissionAndroidStatus.Granted,
            PermissionState.Refused => LocationPermissionAndroidStatus.DeniedDontAsk,
            _ => LocationPermissionAndroidStatus.Denied,
        };
        var granted = answer == PermissionState.Granted;
        var result = Dispatch(ResultOf(granted));
        if (granted)
            Track.Event("accepted_gps_permissions");
        return result;
    }

    private bool Dispatch(PermissionResult result)
    {
        // On Android the permission alone is not enough: with positioning switched off on the
        // device, even Granted turns into Denied.
        if (IsAndroid && !Access.IsEnabledByUser)
            result = PermissionResult.Denied;

        var listeners = result switch
        {
            PermissionResult.Granted => OnPermissionGranted,
            PermissionResult.Denied => OnPermissionDenied,
            _ => OnPlatformNotSupported,
        };
        // Cleared before the call, so that a listener who subscribes again while handling this
        // answer keeps that subscription for the next one.
        OnPermissionGranted = OnPermissionDenied = OnPlatformNotSupported = null;
        listeners?.Invoke();
        // NotSupported gives true as well, so a caller who must tell it from Granted needs the
        // events.
        return result != PermissionResult.Denied;
    }
}
