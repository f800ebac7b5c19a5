/*
 * Asks the player for location permission and reports the outcome through events. Each request
 * first abandons the one before it, then installs its own handlers and runs Ask, which branches by
 * platform. The Android answer is also remembered in AndroidStatus, which later checks refine.
 */
using Ostrevan.Platform.Positioning;

namespace Ostrevan.Client.Native;

public enum LocationPermissionAndroidStatus
{
    Denied,
    DeniedDontAsk,
    Granted,
}

/// <summary>The location library's own checker, which remembers how it was last answered. Screens use the one in UI.Utils.</summary>
public sealed class LocationPermissionChecker : IDisposable
{
    private const int RetryMilliseconds = 1000;

    private CancellationTokenSource _cts = new();

    public event Action? OnPermissionGranted;
    public event Action? OnPermissionDenied;
    public event Action? OnPlatformNotSupported;

    public static LocationPermissionChecker Instance => Runtime.Local<LocationPermissionChecker>();
    public static LocationPermissioniOSStatus IOSStatus => Location.CheckPermissionStatusiOS();

    public LocationPermissionAndroidStatus AndroidStatus { get; private set; }

    public static void OpenSettings() => Location.OpenSettings();

    public LocationPermissionAndroidStatus CheckPermissionStatusAndroid()
    {
        // A current grant overrides the remembered answer. Without one, DeniedDontAsk stays: after
        // a refused request this still returns DeniedDontAsk, whereas a remembered Granted falls
        // back to Denied.
        if (Runtime.Get<ILocationAccess>().Permission == PermissionState.Granted)
            AndroidStatus = LocationPermissionAndroidStatus.Granted;
        else if (AndroidStatus != LocationPermissionAndroidStatus.DeniedDontAsk)
            AndroidStatus = LocationPermissionAndroidStatus.Denied;
        return AndroidStatus;
    }

    public void RequestLocationPermissionWithCallback(Action<bool> callback)
    {
        // Must come first, since it clears the handlers and replaces the token source that the
        // next lines use.
        Abandon();
        // A device that is not mobile counts as granted, so the callback gets true there.
        OnPlatformNotSupported = OnPermissionGranted = () => callback(true);
        OnPermissionDenied = () => callback(false);
        Ask(_cts.Token).Forget();
    }

    /// <summary>A newer request cancels this one.</summary>
    public async Task<bool> RequestLocationPermission()
    {
        bool? answer = null;
        RequestLocationPermissionWithCallback(granted => answer = granted);
        await Wait.Until(() => answer is not null, _cts.Token);
        return answer is true;
    }

    public void Dispose()
    {
        Abandon();
        // The default is Denied, the enum's first value, so a remembered DeniedDontAsk is
        // forgotten.
        AndroidStatus = default;
    }

    private static async Task<bool> AskOnIPhone(CancellationToken token)
    {
        // Restarts the updates each second while the player has not decided. The number of tries
        // has no limit.
        while (IOSStatus == LocationPermissioniOSStatus.NotDetermined)
        {
            Location.Instance.StopLocationUpdates();
            Location.Instance.StartLocationUpdates();
            await Wait.Milliseconds(RetryMilliseconds, token);
        }
        return IOSStatus >= LocationPermissioniOSStatus.AuthorizedAlways;
    }

    private void Abandon()
    {
        _cts.Recreate(ref _cts);
        OnPermissionGranted = OnPermissionDenied = OnPlatformNotSupported = null;
    }

    private async Task Ask(CancellationToken token)
    {
        if (!DeviceProfile.Current.IsMobile)
        {
            OnPlatformNotSupported?.Invoke();
            return;
        }

        var granted = await (
            DeviceProfile.Current.Platform == DevicePlatform.Android ? AskOnAndroid() : AskOnIPhone(token)
        );
        // By the time a cancelled request is answered, the events may hold a newer request's
        // handlers, so its answer is dropped.
        if (!token.IsCancellationRequested)
            (granted ? OnPermissionGranted : OnPermissionDenied)?.Invoke();
    }

    private async Task<bool> AskOnAndroid()
    {
        // The platform request takes no token, so an abandoned request still updates the status
        // when it is answered.
        AndroidStatus = await Runtime.Get<ILocationAccess>().RequestPermission() switch
        {
            PermissionState.Granted => LocationPermissionAndroidStatus.Granted,
            PermissionState.Refused => LocationPermissionAndroidStatus.DeniedDontAsk,
            _ => LocationPermissionAndroidStatus.Denied,
        };
        return AndroidStatus == LocationPermissionAndroidStatus.Granted;
    }
}
