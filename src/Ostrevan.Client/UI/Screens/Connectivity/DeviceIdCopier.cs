namespace Ostrevan.Client.UI.Screens.Connectivity;

/// <summary>Hands out the id by which a device is exempted from maintenance.</summary>
public static class DeviceIdCopier
{
    public static void Copy(string toastPrefix)
    {
        var deviceId = Service<ISettingsService>().GetValue(ISettingsService.DEVICE_ID, "");
        Log.Info($"Copied device ID:{deviceId}");
        deviceId.CopyToClipboard();
        Service<IToastsControllerService>().ShowBottom(toastPrefix + deviceId);
    }
}
